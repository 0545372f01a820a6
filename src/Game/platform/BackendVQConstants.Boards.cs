namespace Game.Platform;

public static partial class BackendVQConstants
{
    /// <summary>The three daily leaderboards by number: stage, magic dungeon, wave of evil.</summary>
    public static readonly IReadOnlyList<string> RANK_NAME = ["스테이지", "마력", "악의물결"];

    /// <summary>The support address the sign-in error texts point players to.</summary>
    public const string SupportEmail = "support@zelvo.game";

    /// <summary>The apology and contact text appended to sign-in error popups.</summary>
    public const string ErrorcommonText =
        "\n게임 이용에 불편을 드려 죄송합니다\r\n" + SupportEmail + " 으로 \r\n메일 문의 부탁드립니다";

    /// <summary>
    /// Board title fragment (a <see cref="RANK_NAME"/> entry) to the board's id: starts with the configured
    /// default ids, which the leaderboard list replaces at start. Kept per run.
    /// </summary>
    public static Dictionary<string, string> DAILY_RANK_UUID => Run().BoardIds;

    /// <summary>The row id ("inDate") of the player's row in each table, filled by the start-up read. Kept per run.</summary>
    public static Dictionary<TableName, string> TABLE_INDATE => Run().InDates;

    private static RunState Run() => GameContext.Current.Get<RunState>() ?? new RunState();

    // The per-run maps; a fresh run starts from the defaults.
    private sealed class RunState
    {
        public Dictionary<string, string> BoardIds { get; } = new()
        {
            [RANK_NAME[0]] = "0b6a5b60-0000-4000-8000-000000000000",
            [RANK_NAME[1]] = "0b6a5b60-0000-4000-8000-000000000001",
            [RANK_NAME[2]] = "0b6a5b60-0000-4000-8000-000000000002",
        };

        public Dictionary<TableName, string> InDates { get; } = new();
    }
}
