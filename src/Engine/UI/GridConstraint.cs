namespace Engine.UI;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,

    /// <summary>A set number of columns.</summary>
    FixedColumnCount,

    /// <summary>A set number of rows; columns follow from the child count.</summary>
    FixedRowCount,
}
