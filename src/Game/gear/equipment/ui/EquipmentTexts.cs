using System.Globalization;
using Game.Core.Values;

namespace Game.Gear.Equipment.UI;

/// <summary>The texts of the equipment cells and details panel.</summary>
public static class EquipmentTexts
{
    /// <summary>What every upgrade text reads when not one level is within reach.</summary>
    public const string NoUpgrade = "강화 불가";

    /// <summary>The level of an owned item; empty for an unowned one.</summary>
    public static string Level(int level) => level > 0 ? level.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>The spare copies against the four a fusion takes.</summary>
    public static string Amount(ulong amount) => Stat.UlongToString(amount, 2, true) + "/4";

    /// <summary>The amount bar, full at four copies.</summary>
    public static float Bar(ulong amount) => amount * 0.25f;

    /// <summary>A bonus caption with its percentage.</summary>
    public static string Bonus(string caption, double effect) => caption + " " + Stat.DoubleToString(effect, 0, 2, true) + "%";

    /// <summary>The reinforce-stone balance.</summary>
    public static string Stones(ulong balance) => "강화석 " + Stat.UlongToString(balance, 2, true);

    /// <summary>How many fusions the spare copies allow.</summary>
    public static string FusionCount(ulong count) => count.ToString(CultureInfo.InvariantCulture) + "회 합성";

    /// <summary>
    /// The one-level price, the as-far-as-possible price and its level count; all three read
    /// <see cref="NoUpgrade"/> when <paramref name="levels"/> is below 0.
    /// </summary>
    public static (string Next, string Limit, string LimitLevels) Upgrade(int levels, ulong nextCost, ulong limitCost) =>
        levels < 0 ? (NoUpgrade, NoUpgrade, NoUpgrade)
        : ("-" + Stat.UlongToString(nextCost, 2, true), "-" + Stat.UlongToString(limitCost, 2, true),
            string.Format(CultureInfo.InvariantCulture, "+{0} 강화", levels));

    /// <summary>The lines of awakenings shown in the details.</summary>
    public const int AwakenLineCount = 2;

    /// <summary>
    /// The first <see cref="AwakenLineCount"/> awakenings an item can take, one line each: the factor its hold bonus
    /// takes and the level limit it opens, <paramref name="limitAt"/> giving the limit at an awaken level.
    /// </summary>
    public static IReadOnlyList<string> AwakenLines(int maxAwaken, Func<int, int> limitAt) =>
        [.. Enumerable.Range(1, Math.Clamp(maxAwaken, 0, AwakenLineCount)).Select(n => string.Format(CultureInfo.InvariantCulture,
            "{0}각성: 보유 효과 {1}배 · 최대 Lv.{2}", n, 3 * n, limitAt(n)))];
}
