namespace Game.Community.Ranks;

/// <summary>One leaderboard entry; every field is text, as the backend's reply gives it.</summary>
public sealed class RankItem
{
    /// <summary>The entry's player id on the backend.</summary>
    public string gamerInDate { get; init; } = "";

    /// <summary>The player's nickname.</summary>
    public string nickname { get; init; } = "";

    /// <summary>The score, a decimal text with the tie-break fraction.</summary>
    public string score { get; init; } = "";

    /// <summary>The 0-based position in the board.</summary>
    public string index { get; init; } = "";

    /// <summary>The 1-based rank.</summary>
    public string rank { get; init; } = "";

    /// <summary>The value of the board's extra column; empty on boards without one.</summary>
    public string extraData { get; init; } = "";

    /// <summary>Never set.</summary>
    public string extraName { get; init; } = "";

    /// <summary>The number of entries on the board.</summary>
    public string totalCount { get; init; } = "";
}
