using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Offers.UI;

// The window's object tree: the track and step tabs, the step's status line, its 30 level rows (threshold, bar, free
// and paid cell) in a scroll list, and the claim-all and purchase buttons.
public sealed partial class BattlepassWindow
{
    /// <summary>The pass's side button, under the power-saving one.</summary>
    public const int SidePosition = 2;

    // Between the field's top bar and its main menu.
    private static readonly Vector2 PanelSize = new(1000, 1480);
    private static readonly Vector2 PanelAt = new(0, -40);
    private const float TopBlock = 360;
    private static readonly Vector2 CellSize = new(190, 86);
    private const float RowWidth = 860;

    /// <summary>Puts the pass on the field's side buttons for this run; the field builds the window beside them.</summary>
    public static void RegisterSideButton() => FieldNavigation.Current.SideButtons.Register(SidePosition,
        new SideButtonEntry("Battlepass", "패스", new MenuIcon(Color.FromBytes(120, 80, 200), "패"), canvas =>
        {
            var screen = Create(canvas).GameObject;
            return new MenuTarget(() => screen.SetActive(true), () => screen.ActiveSelf, () => screen.SetActive(false));
        }));

    /// <summary>Builds the window under <paramref name="parent"/>, closed; its close button hides it.</summary>
    public static BattlepassWindow Create(Component parent)
    {
        var root = UiFactory.Node("Battlepass", parent, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.75f);
        var frame = UiKit.Window(root, "BattlepassPanel", PanelSize, "배틀패스", PanelAt);
        UiKit.CloseButton(frame, "BattlepassClose").OnClick.AddListener(() => root.GameObject.SetActive(false));
        var window = root.GameObject.AddComponent<BattlepassWindow>();

        var body = frame.Body.SizeDelta;
        var formSize = body - new Vector2(0, UiStyle.ButtonSize.Y + 20);
        var form = UiKit.Column(frame.Body, "BattlepassForm", formSize, 18, position: new Vector2(0, (UiStyle.ButtonSize.Y + 20) / 2));
        window._trackDots = Tabs(form, "PassTrack", PassLabels.Tracks, new Vector2(206, 96), window.SelectTrack);
        window._stepDots = Tabs(form, "PassStep", [.. Enumerable.Range(0, 5).Select(PassLabels.Step)], new Vector2(164, 80), window.SelectStep);
        window._status = UiKit.Caption(form, "PassStatus", "", new Vector2(body.X, 56));
        var header = UiKit.Row(form, "PassHeader", new Vector2(RowWidth, 50), 12);
        foreach (var (name, width) in new[] { ("레벨", 200f), ("진행", 234f), ("무료", CellSize.X), ("유료", CellSize.X) })
            UiKit.Caption(header, "PassHeader" + width, name, new Vector2(width, 50));
        UiKit.ScrollList(form, "PassLevels", new Vector2(body.X, formSize.Y - TopBlock), out var content, 10);
        for (var i = 0; i < PassData.Levels; i++) window._rows[i] = BuildRow(content, i, window);

        var buttons = UiKit.ButtonRow(frame, "PassButtons");
        window._receiveAll = DimmedButton.Create(buttons, "PassReceiveAll", "모두 받기", ButtonTone.Primary, new Vector2(420, 130),
            window.ReceiveAllReward);
        window._buy = DimmedButton.Create(buttons, "PassBuy", "", ButtonTone.Secondary, new Vector2(420, 130), window.BuyStep);
        return window;
    }

    // A row of word tabs, the first on, each with its red dot; gives the dots.
    private static GameObject[] Tabs(Component parent, string name, IReadOnlyList<string> labels, Vector2 size, Action<int> select)
    {
        var row = UiKit.Row(parent, name + "Tabs", new Vector2(0, size.Y), 12);
        var group = row.GameObject.AddComponent<ToggleGroup>();
        var dots = new GameObject[labels.Count];
        for (var i = 0; i < labels.Count; i++)
        {
            var index = i;
            var tab = UiKit.TabToggle(row, name + i, labels[i], size, group);
            tab.SetIsOnWithoutNotify(i == 0);
            tab.OnValueChanged.AddListener(on =>
            {
                if (on) select(index);
            });
            dots[i] = UiKit.Badge(tab).GameObject;
            dots[i].SetActive(false);
        }
        return dots;
    }

    private static LevelRow BuildRow(Component content, int level, BattlepassWindow window)
    {
        var row = UiKit.Row(content, "PassLevel" + level, new Vector2(RowWidth, CellSize.Y + 4), 12);
        var title = UiKit.Body(row, "PassLevelTitle" + level, "", new Vector2(200, CellSize.Y));
        var bar = UiFactory.Slider("PassLevelBar" + level, row, new Vector2(234, 26), 0, 1, 0);
        bar.Interactable = false;
        bar.HandleRect!.GameObject.SetActive(false);
        var free = DimmedButton.Create(row, "PassFree" + level, "", ButtonTone.Primary, CellSize, () => window.ReceiveFreeReward(level));
        var pay = DimmedButton.Create(row, "PassPay" + level, "", ButtonTone.Secondary, CellSize, () => window.ReceivePayReward(level));
        foreach (var cell in new[] { free, pay }) cell.Label.FontSize = UiStyle.CaptionFontSize;
        return new LevelRow(title, bar, free, pay);
    }
}
