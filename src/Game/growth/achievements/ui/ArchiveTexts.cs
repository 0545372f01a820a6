using Game.Core.Values;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Growth.Achievements.UI;

/// <summary>The achievement rows' texts; the title achievement names tiers where the others count.</summary>
public static class ArchiveTexts
{
    /// <summary>The window's title and the slide-in menu's label.</summary>
    public const string Title = "업적";

    /// <summary>The three tabs' labels.</summary>
    public static readonly IReadOnlyList<string> TabLabels = ["일일", "주간", "반복"];

    /// <summary>The achievement types of each tab: daily, weekly, and the repeatable and cumulative ones.</summary>
    public static readonly IReadOnlyList<(int First, int Last)> TabTypes = [(1, 7), (8, 15), (16, 34)];

    /// <summary>A row's title.</summary>
    public static string RowTitle(ArchiveType type, NeedData need, string nextTier) =>
        type == ArchiveType.Tier ? "다음 칭호 <color=#00FF00>" + nextTier + "</color> 달성" : need.title;

    /// <summary>A row's target.</summary>
    public static string NeedText(ArchiveType type, NeedData need, string nextTier) =>
        type == ArchiveType.Tier ? " / " + nextTier : $" / {need.need}";

    /// <summary>A row's progress.</summary>
    public static string CurrentText(ArchiveType type, ulong value, string currentTier) =>
        type == ArchiveType.Tier ? currentTier : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A row's reward in gems.</summary>
    public static string RewardText(ulong reward) => Stat.UlongToString(reward, 2, true);

    /// <summary>The level bar's bonus.</summary>
    public static string DamageText(double xDamage) => Stat.DoubleToString(xDamage, 0, 2, true) + "%";
}
