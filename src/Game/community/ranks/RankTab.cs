namespace Game.Community.Ranks;

/// <summary>One board as last read: its top entries in reply order and the player's own entry.</summary>
public sealed class RankTab
{
    /// <summary>Most entries a board holds.</summary>
    public const int MaxEntries = 100;

    /// <summary>The top entries, at most <see cref="MaxEntries"/>, in the order of the reply.</summary>
    public List<RankItem> ranklists { get; } = [];

    /// <summary>The player's own entry; null when they have none or it was not read.</summary>
    public RankItem? myrank { get; set; }
}
