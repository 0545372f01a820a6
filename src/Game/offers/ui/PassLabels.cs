using static Game.Offers.BattlepassPopupUI;

namespace Game.Offers.UI;

/// <summary>The texts of the pass window: a level's threshold label and the tracks' and steps' tab names.</summary>
public static class PassLabels
{
    /// <summary>The tabs' names of the four tracks, in track order.</summary>
    public static IReadOnlyList<string> Tracks { get; } = ["스테이지", "레벨", "처치", "소환"];

    /// <summary>A step's tab name.</summary>
    public static string Step(int step) => $"{step + 1}단계";

    /// <summary>
    /// The label of level index <paramref name="level"/> of a step: the stage to clear as grade-main-sub, the player
    /// level as "Lv.N", the kills or summons as a number.
    /// </summary>
    public static string Title(PassData data, BattlepassType type, int step, int level) => type switch
    {
        BattlepassType.Stage => Stage(data.stages[step].progress[level + 1].target),
        BattlepassType.Level => $"Lv.{data.levels[step].progress[level + 1]}",
        BattlepassType.Kill => $"{data.kills[step].progress[level + 1]}",
        _ => $"{data.sommons[step].progress[level + 1]}",
    };

    private static string Stage(int key) => $"{key / 10000}-{key % 10000 / 100}-{key % 100}";
}
