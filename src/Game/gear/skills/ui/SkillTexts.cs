using System.Globalization;
using Game.Battle.Skills;
using Game.Core.Values;

namespace Game.Gear.Skills.UI;

/// <summary>The texts of the skill cells and the details panel.</summary>
public static class SkillTexts
{
    /// <summary>The spare cards against the four an awakening takes.</summary>
    public static string Amount(ulong amount) => Stat.UlongToString(amount, 2, true) + "/4";

    /// <summary>The amount bar, full at four cards.</summary>
    public static float Bar(ulong amount) => amount * 0.25f;

    /// <summary>A level as a plain integer.</summary>
    public static string Level(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The skill-piece balance, named.</summary>
    public static string Pieces(ulong balance) => "스킬 조각 " + Stat.UlongToString(balance, 2, true);

    /// <summary>The skill's description around <paramref name="power"/>.</summary>
    public static string Description(SkillType type, double power)
    {
        var (prefix, suffix) = SkillDescriptions.Of(type);
        return prefix + " " + Stat.DoubleToString(power, 2, 2, true) + " " + suffix;
    }

    /// <summary>A base value (cool-down seconds, mana cost) as plain decimal text.</summary>
    public static string Base(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The cool-down line.</summary>
    public static string Cooltime(double seconds) => "재사용 " + Base(seconds) + "초";

    /// <summary>The mana-cost line.</summary>
    public static string Mana(double cost) => "마나 " + Base(cost);

    /// <summary>The next level's price.</summary>
    public static string NextCost(ulong cost) => "-" + Stat.UlongToString(cost, 2, true);

    /// <summary>How many levels the balance buys up to the limit.</summary>
    public static string LimitLevels(int levels) => string.Format(CultureInfo.InvariantCulture, "+{0} 강화", levels);

    /// <summary>The price of the levels up to the limit.</summary>
    public static string LimitCost(ulong cost) => "- " + Stat.UlongToString(cost, 2, true);

    /// <summary>How many spare cards dismantling all takes.</summary>
    public static string DismantleCount(ulong count) => string.Format(CultureInfo.InvariantCulture, "{0}개 분해", count);

    /// <summary>The pieces a dismantle pays.</summary>
    public static string Pay(ulong pieces) => string.Format(CultureInfo.InvariantCulture, "+{0}", pieces);

    /// <summary>
    /// One line per awaken level, "{n}각성: " and the parts its bonus gives ("효과 없음" for none); the mana part
    /// lowers the cost, the others raise their value.
    /// </summary>
    public static IReadOnlyList<string> AwakenLines(IReadOnlyList<SkillGrowth.AwakenBonus> bonuses)
    {
        var lines = new List<string>();
        for (var i = 0; i < bonuses.Count; i++)
        {
            var b = bonuses[i];
            var parts = new[] { ("마나 소모 -", b.xManaReduce), ("스킬 피해 +", b.xSkillDmg), ("최대 체력 +", b.xHealth), ("기본 공격 피해 +", b.xNormalDmg) }
                .Where(p => p.Item2 != 0).Select(p => p.Item1 + Base(p.Item2) + "%").ToList();
            lines.Add(AwakenPrefix(i + 1) + (parts.Count > 0 ? string.Join(" · ", parts) : "효과 없음"));
        }
        return lines;
    }

    /// <summary>The start of an awaken line: which awakening gives it.</summary>
    public static string AwakenPrefix(int awaken) => awaken.ToString(CultureInfo.InvariantCulture) + "각성: ";
}
