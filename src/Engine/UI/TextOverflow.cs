namespace Engine.UI;

/// <summary>What text does when it is wider or taller than its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Wrap at spaces (or inside a word too long for a line); lines below the bottom are dropped.</summary>
    Wrap,

    /// <summary>Wrap as <see cref="Wrap"/> but keep every line, running past the bottom.</summary>
    WrapOverflow,

    /// <summary>One line per line break, running past both sides.</summary>
    Overflow,

    /// <summary>One line per line break; a line too wide ends in "..." at the edge.</summary>
    Ellipsis,
}
