using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

/// <summary>
/// The result pop-ups' object tree: a window over a dim with the win panel (the lines of the kind, the countdown,
/// the leave and next buttons, the continue toggle) and the loss panel (the cause, the countdown, the leave
/// button). Built hidden; the battle's outcome shows it.
/// </summary>
public static class ResultPopupView
{
    /// <summary>Over the HUD (10) and the quit panel (15), under the service windows (20).</summary>
    public const int SortingOrder = 16;

    /// <summary>The name of the pop-up's root; its buttons are named from it.</summary>
    public const string Name = "DungeonResult";

    private static readonly Vector2 Size = new(UiStyle.PopupWidth, 900);
    private static readonly Vector2 LineSize = new(UiStyle.PopupWidth - 2 * UiStyle.Padding, 70);

    /// <summary>The magic dungeon's pop-up: level, score and stones.</summary>
    public static DungeonReward BuildMagic()
    {
        var (root, win, lose) = Frame(DungeonType.MagicDungeon);
        var popup = root.AddComponent<DungeonReward>();
        popup._levelText = Line(win, "Level", "도달 단계");
        popup._scoreText = Line(win, "Score", "점수");
        popup._reward1Text = Line(win, "Reward", "마력석");
        return Finish(popup, win, lose);
    }

    /// <summary>The pop-up of one of the six ticket dungeons, with its continue toggle and next button.</summary>
    public static TicketRewardUI BuildTickets(DungeonType kind)
    {
        var (root, win, lose) = Frame(kind);
        var popup = root.AddComponent<TicketRewardUI>();
        popup._name = kind;
        popup._levelText = Line(win, "Level", "단계");
        popup._reward1Text = Line(win, "Reward", "보상");
        if (kind is DungeonType.WaveOfEvil or DungeonType.AbyssDungeon) popup._reward2Text = Line(win, "Reward2", "보석");
        popup._remainTicket = Line(win, "Tickets", "남은 티켓");
        Continue(popup, win, lose);
        return Finish(popup, win, lose);
    }

    /// <summary>The tier dungeon's pop-up: the tier and the bonuses in force.</summary>
    public static TierRewardUI BuildTier()
    {
        var (root, win, lose) = Frame(DungeonType.TierDungoen);
        var popup = root.AddComponent<TierRewardUI>();
        popup._tierText = Line(win, "Tier", "다음 티어");
        popup._xDmgText = Line(win, "Damage", "대미지");
        popup._xHpText = Line(win, "Health", "체력");
        Continue(popup, win, lose);
        return Finish(popup, win, lose);
    }

    private static (GameObject Root, RectTransform Win, RectTransform Lose) Frame(DungeonType kind)
    {
        var canvas = UiFactory.Canvas(Name + "Canvas", SortingOrder);
        var root = UiFactory.Node(Name, canvas, Vector2.Zero).Stretch();
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.6f);
        var frame = UiKit.Window(root, Name + "Window", Size, DungeonNames.Of(kind));
        var body = frame.Body.SizeDelta;
        var win = UiKit.Column(frame.Body, Name + "Success", body, UiStyle.Padding / 2);
        var lose = UiKit.Column(frame.Body, Name + "Fail", body, UiStyle.Padding / 2);
        Title(win, "클리어!", UiStyle.TitleText);
        Title(lose, "실패", UiStyle.Danger);
        return (root.GameObject, win, lose);
    }

    private static T Finish<T>(T popup, RectTransform win, RectTransform lose) where T : ResultPopup
    {
        popup._remainText = Line(win, "Remain");
        popup._remainText.Color = UiStyle.TextMuted;
        Leave(popup, win, "Leave");
        popup._failText = Line(lose, "Cause");
        popup._remainText2 = Line(lose, "Remain2");
        popup._remainText2.Color = UiStyle.TextMuted;
        Leave(popup, lose, "Leave2");
        (popup._successPanel, popup._failPanel) = (win.GameObject, lose.GameObject);
        win.GameObject.SetActive(false);
        lose.GameObject.SetActive(false);
        popup.GameObject.SetActive(false);
        return popup;
    }

    private static void Continue(TicketRewardUI popup, RectTransform win, RectTransform lose)
    {
        var row = UiKit.Row(win, Name + "Buttons", new Vector2(LineSize.X, UiStyle.ButtonSize.Y), UiStyle.Padding / 2);
        var next = DimmedButton.Create(row, Name + "Next", "다음 단계", ButtonTone.Primary, UiStyle.ButtonSize, popup.NextLevel);
        (popup._next, popup._nextDimm) = (next.Button, next.Dim);
        popup._toggles = [Toggle(lose, "Continue2", popup), Toggle(win, "Continue", popup)];
    }

    private static Toggle Toggle(RectTransform panel, string name, TicketRewardUI popup)
    {
        var toggle = UiFactory.Toggle(Name + name, panel, "자동 진행", false);
        toggle.OnValueChanged.AddListener(popup.Continue);
        return toggle;
    }

    private static void Leave(ResultPopup popup, RectTransform panel, string name) =>
        UiKit.Button(panel, Name + name, "나가기", ButtonTone.Secondary).OnClick.AddListener(popup.MoveToField);

    private static void Title(RectTransform panel, string text, Color colour) =>
        UiKit.Body(panel, panel.GameObject.Name + "Title", text, LineSize).Color = colour;

    private static Text Line(RectTransform panel, string name, string? caption = null)
    {
        if (caption is null) return UiKit.Body(panel, Name + name, "", LineSize);
        // A caption on the left, the value on the right.
        var row = UiFactory.Node(Name + name + "Line", panel, LineSize);
        UiKit.Caption(row, Name + name + "Caption", caption, new Vector2(LineSize.X / 2, LineSize.Y), new Vector2(-LineSize.X / 4, 0), TextAnchor.MiddleLeft);
        return UiKit.Body(row, Name + name, "", new Vector2(LineSize.X / 2, LineSize.Y), new Vector2(LineSize.X / 4, 0), TextAnchor.MiddleRight);
    }
}
