using Game.Core.Values;

namespace Game.Growth.Evolution.UI;

/// <summary>What the evolution tab shows for a level and progress: the nine steps and the panel of the next one.</summary>
public static class EvolutionLook
{
    /// <summary>The nine steps' names, by step 1 to 9 (entry 0 unused).</summary>
    public static readonly IReadOnlyList<string> Titles =
        ["", "컨디션", "체력", "파워", "대미지", "평타공격력", "크리공격력", "슈퍼공격력", "물리공격력", "스킬공격력"];

    /// <summary>Whether the step's bonus is an amount (condition, power) rather than a percent.</summary>
    public static bool UseAbsoluteValue(int step) => step is 1 or 3;

    /// <summary>The level a step shows: the current level once evolved, the one below before.</summary>
    public static int StepLevel(int level, int progress, int step) => progress < step ? level - 1 : level;

    /// <summary>The chance text under a step.</summary>
    public static string ChanceText(int chance) => $"{chance}%확률로 진화";

    /// <summary>A level's text.</summary>
    public static string LevelText(int level) => $"Lv.{level}";

    /// <summary>The step's value on its icon: its bonus in plain decimals, a percent unless it is an amount.</summary>
    public static string IconValue(int step, double increase) =>
        "+ " + FormattableString.Invariant($"{increase}") + (UseAbsoluteValue(step) ? "" : "%");

    /// <summary>The next step's values in the panel: two decimals at most, Korean units from ten thousand on.</summary>
    public static string PanelValue(int step, double increase) =>
        "+ " + Stat.DoubleToString(increase, 0, 2, true) + (UseAbsoluteValue(step) ? "" : "%");

    /// <summary>The price text on the three buttons.</summary>
    public static string CostText(ulong cost) => "- " + Stat.UlongToString(cost, 2, true);

    /// <summary>The panel's title once every step of the last level is evolved.</summary>
    public const string TrackDone = "진화 완료";
}
