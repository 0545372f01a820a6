using Engine.Core;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>The leaderboard window's texts and looks.</summary>
public static class RankTexts
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "랭킹";

    /// <summary>The text while the boards are refreshed.</summary>
    public const string reconnect = "갱신중입니다.";

    /// <summary>The own row's rank text when the player has no entry.</summary>
    public const string NoRank = "순위없음";

    /// <summary>The tab labels, by board.</summary>
    public static readonly IReadOnlyList<string> TabLabels = ["스테이지", "마력", "악의물결"];

    /// <summary>The board marks shown on every row of a board.</summary>
    public static readonly IReadOnlyList<string> Marks = ["S", "M", "W"];

    /// <summary>Rank text colours: 0 ordinary, 1 to 3 the top three.</summary>
    public static readonly IReadOnlyList<Color> fontColors =
        [UiStyle.Text, Color.FromBytes(70, 45, 0), Color.FromBytes(35, 40, 55), Color.FromBytes(60, 30, 10)];

    /// <summary>Rank text sizes: 0 ordinary, 1 to 3 the top three.</summary>
    public static readonly IReadOnlyList<float> fontsizes = [UiStyle.BodyFontSize, 52, 48, 46];

    /// <summary>Row backgrounds: 0 ordinary, 1 to 3 the top three.</summary>
    public static readonly IReadOnlyList<Color> medalPanelImg =
        [UiStyle.Panel, Color.FromBytes(96, 78, 36), Color.FromBytes(72, 80, 102), Color.FromBytes(90, 62, 46)];

    /// <summary>Medal colours, 1 to 3.</summary>
    public static readonly IReadOnlyList<Color> medalImg =
        [Color.Clear, Color.FromBytes(250, 200, 40), Color.FromBytes(190, 200, 215), Color.FromBytes(205, 130, 70)];

    /// <summary>
    /// The countdown text for <paramref name="seconds"/> left: " {m}분{s}초 이후 갱신", the minutes left out when 0.
    /// </summary>
    public static string Countdown(int seconds)
    {
        var minutes = seconds / 60 % 60;
        var minutePart = minutes == 0 ? "" : $"{minutes}분";
        return $" {minutePart}{seconds % 60}초 이후 갱신";
    }
}
