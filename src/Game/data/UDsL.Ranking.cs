using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Wallet;
using static Game.Platform.BackendVQConstants;

namespace Game.Data;

// Leaderboard uploads with the time tie-break.
public sealed partial class UDsL
{
    private static readonly string[] RankColumns = ["Record", "MRecord", "WRecord"];

    private static readonly long TieBreakEpoch = new DateTime(2024, 1, 1, 0, 0, 0).Ticks;

    /// <summary>
    /// Uploads a score to board <paramref name="number"/> (0 stage, 1 magic dungeon, 2 wave of evil) with a
    /// fraction just below 1 that shrinks over time, so of two equal scores the earlier one ranks higher.
    /// </summary>
    public void SaveRanking(TableName table, int number, ColumnSet columns)
    {
        if ((uint)number >= RankColumns.Length)
        {
            _host.DebugLog("랭크저장 실패 :: unknown board " + number);
            return;
        }
        var now = _host.GetCurrentTime();
        UpdateRanking(DAILY_RANK_UUID[RANK_NAME[number]], table, RankColumns[number], columns, now);
    }

    private void UpdateRanking(string uuid, TableName table, string column, ColumnSet columns, DateTime now)
    {
        var score = Score(columns[column], table == TableName.Remains);
        // A clock not yet anchored to the server (before 2024) would push the fraction past 1 and change the score.
        var fraction = now.Ticks > TieBreakEpoch ? (double)TieBreakEpoch / now.Ticks : 0;
        var sent = columns.Clone().Set(column, score + fraction);
        TABLE_INDATE.TryGetValue(table, out var inDate);
        _client.QueueScoreUpdate(uuid, table.ToString(), inDate ?? "", sent, result =>
        {
            _host.DebugLog(result.IsSuccess ? "랭크저장완료" : "랭크저장 실패 :: " + result);
        });
    }

    // A stage record is an integer; the dungeon records are read as doubles.
    private static double Score(JsonNode? cell, bool asInt)
    {
        if (cell is not JsonValue value) return 0;
        if (asInt && value.TryGetValue<int>(out var whole)) return whole;
        if (value.TryGetValue<double>(out var number)) return number;
        return value.TryGetValue<long>(out var large) ? large : 0;
    }
}
