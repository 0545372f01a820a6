using System.Globalization;
using Game.Core.Values;

namespace Game.Growth.Collection.UI;

/// <summary>The collection screen's text formats, kept apart so they can be checked without a window.</summary>
public static class CollectTexts
{
    /// <summary>The window's title, also the slide-in menu's label.</summary>
    public const string Title = "도감";

    /// <summary>The text after each item's bonus, in item order (index 0 unused): flat for attack and health, percent else.</summary>
    public static readonly IReadOnlyList<string> Affixes = ["", "", "", "%", "%", "%", "%", "%"];

    /// <summary>An item's level.</summary>
    public static string Level(int level) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level);

    /// <summary>The pieces held.</summary>
    public static string Amount(ulong amount) => Stat.UlongToString(amount, 2, true);

    /// <summary>The pieces the next level takes, or MAX at the last level.</summary>
    public static string Need(CollectManager.CollectCount count) =>
        count.level >= count.max ? " / MAX" : string.Format(CultureInfo.InvariantCulture, " / {0}", count.need);

    /// <summary>An item's bonus at its level with its affix.</summary>
    public static string Increase(double increase, string affix) => string.Format(CultureInfo.InvariantCulture, "+{0}{1}", increase, affix);

    /// <summary>The player level a level-bonus row shows.</summary>
    public static string PlayerLevel(int level) => Level(level);

    /// <summary>The player level the next step needs.</summary>
    public static string StepNeed(int need) => string.Format(CultureInfo.InvariantCulture, " / Lv.{0}", need);

    /// <summary>A level bonus in percent.</summary>
    public static string Percent(double bonus) => string.Format(CultureInfo.InvariantCulture, "+ {0}%", bonus);
}
