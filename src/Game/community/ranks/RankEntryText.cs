using System.Globalization;
using Game.Core.Values;

namespace Game.Community.Ranks;

/// <summary>
/// The score and extra columns of a leaderboard row, decoded by board. A score or extra field that does not read
/// (another player's data is not ours to trust) gives empty texts; the row itself stays.
/// </summary>
public static class RankEntryText
{
    /// <summary>The texts of <paramref name="item"/> on board <paramref name="board"/> (0 stage, 1 magic, 2 wave).</summary>
    public static (string Score, string Extra) Decode(int board, RankItem item) => board switch
    {
        0 => Stage(Whole(item.score)),
        1 => Magic(item.extraData),
        _ => Wave(Whole(item.score)),
    };

    // The stage key is grade x 10000 + main x 100 + sub.
    private static (string, string) Stage(string whole)
    {
        if (!int.TryParse(whole, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) return ("", "");
        return ($"{n % 10000 / 100}-{n % 100}", $"EP.{n / 10000}");
    }

    // "level||score text".
    private static (string, string) Magic(string extra)
    {
        var parts = extra.Split("||");
        return parts.Length < 2 ? ("", "") : (parts[1], "Lv." + parts[0]);
    }

    // The wave record is level x 100000 + kills.
    private static (string, string) Wave(string whole)
    {
        if (!ulong.TryParse(whole, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) return ("", "");
        return (Stat.UlongToString(n % 100000, 2, true), "Lv." + (n / 100000).ToString(CultureInfo.InvariantCulture));
    }

    // Every score carries a tie-break fraction; only the text before the first "." counts.
    private static string Whole(string score)
    {
        var dot = score.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? score : score[..dot];
    }
}
