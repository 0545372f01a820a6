/*
 * Turns the authored pass rows into the four step arrays the constructor stores, or throws at the
 * first broken rule. Read walks the rows in order, has Progress parse each threshold text, and
 * builds the typed steps only after every row has passed. A row's position decides its track and
 * step; its own columns merely confirm them.
 */
using System.Globalization;
using Game.Core.Charts;
using Game.Data;

namespace Game.Offers;

// The list is one entry per step, tracks in pass order and steps 1 to 5 within each. A progress is 31 whole numbers
// apart by spaces; a stage step's are stage keys, each level's bar starting where the last one's ended.
public sealed partial class PassData
{
    private static (StageData[], Data[], KillData[], Data[]) Read(ChartRows rows)
    {
        if (rows.Count != BattlePassRow.Tracks * BattlePassRow.Steps)
            throw new ChartFormatException(rows.Chart, null, "step", $"expected {BattlePassRow.Tracks * BattlePassRow.Steps} steps, got {rows.Count}");
        var progress = new long[rows.Count][];
        var rewards = new (ulong, ulong)[rows.Count];
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            // With five steps a track, row 7 is track 1, step index 2, so its "step" must read 3.
            var (track, step) = ((BattlepassPopupUI.BattlepassType)(r / BattlePassRow.Steps), r % BattlePassRow.Steps);
            if (row.GetText("track") != track.ToString()) throw row.Error("track", $"expected {track}");
            if (row.GetInt("step") != step + 1) throw row.Error("step", $"expected step {step + 1}");
            rewards[r] = (row.GetUlong("freeReward"), row.GetUlong("payReward"));
            // Tracks other than Kill are capped at int.MaxValue because their values are cast to
            // int below, where a larger one would wrap.
            progress[r] = Progress(row, track == BattlepassPopupUI.BattlepassType.Kill ? long.MaxValue : int.MaxValue);
            if (step > 0 && progress[r][0] < progress[r - 1][0]) throw row.Error("progress", "a step opens no earlier than the one before");
        }
        // Entry 0 pairs with itself: keys 100, 105, 110 give (100,100), (100,105), (105,110).
        StageData Stage(int r) => new(rewards[r].Item1, rewards[r].Item2,
            [.. progress[r].Select((key, j) => new TwoInt((int)progress[r][Math.Max(j - 1, 0)], (int)key))]);
        Data Counter(int r) => new(rewards[r].Item1, rewards[r].Item2, [.. progress[r].Select(v => (int)v)]);
        KillData Kill(int r) => new(rewards[r].Item1, rewards[r].Item2, progress[r]);
        var steps = Enumerable.Range(0, BattlePassRow.Steps).ToArray();
        // The offsets 5, 10 and 15 are each track's first row and must follow BattlePassRow.Steps.
        return ([.. steps.Select(Stage)], [.. steps.Select(s => Counter(5 + s))], [.. steps.Select(s => Kill(10 + s))],
            [.. steps.Select(s => Counter(15 + s))]);
    }

    // Thresholds that rise strictly, so every level has a bar of its own.
    private static long[] Progress(ChartRow row, long max)
    {
        var parts = row.GetText("progress").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != Levels + 1) throw row.Error("progress", $"expected {Levels + 1} numbers, got {parts.Length}");
        var values = new long[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // NumberStyles.None refuses signs and separators, so no value is negative.
            if (!long.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out values[i]) || values[i] > max)
                throw row.Error("progress", $"entry {i}: expected a whole number of at most {max}, got \"{parts[i]}\"");
            // Entry 1 may equal entry 0: "0 0 5" passes here, "0 5 5" fails at entry 2.
            if (i > 1 && values[i] <= values[i - 1]) throw row.Error("progress", $"entry {i}: thresholds must rise");
            if (i == 1 && values[1] < values[0]) throw row.Error("progress", "entry 1: the first threshold lies below the opening value");
        }
        return values;
    }
}
