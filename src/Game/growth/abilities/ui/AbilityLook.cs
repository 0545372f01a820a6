using Game.Core.Values;

namespace Game.Growth.Abilities.UI;

/// <summary>The ability tab's rules and texts: the roll buttons' rule, the names by index and the odds window's figures.</summary>
public static class AbilityLook
{
    /// <summary>The quality names, by quality 0 (not rolled) to 5.</summary>
    public static readonly IReadOnlyList<string> QualityTexts = ["", "노멀", "레어", "에픽", "유니크", "레전드"];

    /// <summary>The ability titles, by ability 1 to 8 (entry 0 unused), in the chart's order of each quality block.</summary>
    public static readonly IReadOnlyList<string> Titles = ["", "파워", "크리공격력", "대미지", "스킬공격력", "평타공격력", "보스공격력", "컨디션", "체력"];

    /// <summary>The odds window's ability lines, by ability 1 to 8, each with its chance to three decimals.</summary>
    public static readonly IReadOnlyList<string> DetailFormats =
    [
        "파워 [확률 {0:F3}%]", "크리공격력 [확률 {0:F3}%]", "대미지 [확률 {0:F3}%]", "스킬공격력 [확률 {0:F3}%]",
        "평타공격력 [확률 {0:F3}%]", "보스공격력 [확률 {0:F3}%]", "컨디션 [확률 {0:F3}%]", "체력 [확률 {0:F3}%]",
    ];

    /// <summary>Whether a roll of the line is offered: the stones pay it and it is not a locked rolled line.</summary>
    public static bool CanRoll(ulong stones, ulong cost, AbilityGrowth.AbilitySet line) => stones >= cost && !IsLockedRolled(line);

    /// <summary>A rolled line that is locked: no roll touches it.</summary>
    public static bool IsLockedRolled(AbilityGrowth.AbilitySet line) => line.q != 0 && line.l == 1;

    /// <summary>The price text of the roll buttons.</summary>
    public static string CostText(ulong cost) => "-" + Stat.UlongToString(cost, 2, true);

    /// <summary>
    /// The share of each quality in percent, quality 1 to 5 at entries 0 to 4, from the cumulative thresholds in per
    /// mille (entry 0 quality 5 … entry 4 quality 1).
    /// </summary>
    public static float[] Shares(IReadOnlyList<int> thresholds)
    {
        var shares = new float[AbilityGrowth.QualityCount];
        for (var q = 1; q <= AbilityGrowth.QualityCount; q++)
        {
            var upper = thresholds[AbilityGrowth.QualityCount - q];
            var lower = q == AbilityGrowth.QualityCount ? 0 : thresholds[AbilityGrowth.QualityCount - q - 1];
            shares[q - 1] = (upper - lower) / 10f;
        }
        return shares;
    }

    /// <summary>A quality's share as the odds window shows it.</summary>
    public static string ShareText(float share) => FormattableString.Invariant($"{share}%");

    /// <summary>The odds window's line of ability <paramref name="ability"/> (1 to 8) at a quality's share.</summary>
    public static string DetailText(int ability, float share) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, DetailFormats[ability - 1], share / AbilityGrowth.AbilityCount);
}
