namespace Backend.Chat;

/// <summary>How the chat service runs.</summary>
public sealed record ChatSettings
{
    /// <summary>The group whose channels a player is put in on connecting ("ingame").</summary>
    public string HomeGroup { get; init; } = "ingame";

    /// <summary>How many numbered channels of the home group a connecting player may be put in, from 1.</summary>
    public int HomeChannels { get; init; } = 4;

    /// <summary>Most players a channel holds unless its maker set fewer.</summary>
    public uint MaxPlayersPerChannel { get; init; } = 100;

    /// <summary>Lines a channel keeps for the players who join it.</summary>
    public int HistoryLines { get; init; } = 50;

    /// <summary>Lines kept across all channels for reports.</summary>
    public int ReportableLines { get; init; } = 2000;

    /// <summary>Most characters of what a player types into a line.</summary>
    public int MaxLineLength { get; init; } = 60;

    /// <summary>Most characters of a channel group or name.</summary>
    public int MaxNameLength { get; init; } = 20;

    /// <summary>Most characters of a channel password.</summary>
    public int MaxPasswordLength { get; init; } = 16;

    /// <summary>The title of the board whose rank a line carries.</summary>
    public string RankBoardTitle { get; init; } = "스테이지 일일 랭킹";

    /// <summary>The reasons a line can be reported for, by key, in the order they are offered.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> ReportReasons { get; init; } =
    [
        new("abuse", "욕설 및 비방"),
        new("spam", "도배"),
        new("ad", "광고 및 홍보"),
        new("other", "기타"),
    ];
}
