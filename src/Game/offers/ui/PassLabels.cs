using System.Globalization;
using static Game.Offers.BattlepassPopupUI;

namespace Game.Offers.UI;

/// <summary>The texts of the pass window: a level's threshold label, the tracks' and steps' tab names, the purchase button.</summary>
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

    /// <summary>The purchase button of a step: its price in won while on sale.</summary>
    public static string Buy(ulong price, bool owned) =>
        owned ? "구매 완료" : price.ToString("N0", CultureInfo.InvariantCulture) + "원 구매";

    private static string Stage(int key) => $"{key / 10000}-{key % 10000 / 100}-{key % 100}";
}
