/*
 * Builds the screen's object tree in code and hands its texts, images and sliders to the
 * components that update them. Create registers the side button, builds an inactive root, adds
 * PowerSaverUI to it and fills that component's properties; BuildDrops does the same for
 * PoserSaverUISub on a column nested in the tally box. Line, Row and Icon are the helpers that
 * make the repeated pieces. Nothing here counts or refreshes: the texts hold placeholders until
 * the two components write to them after the screen opens.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;

namespace Game.Battle.PowerSave;

// The screen's object tree, built closed: a near-black cover with the clock, the battery, the stage, the tallies
// and the swipe gauge.
public partial class PowerSaverUI
{
    /// <summary>The dim's opacity: the game shows faintly through.</summary>
    public const float CoverAlpha = 0.96f;

    private const float RowHeight = 84f;
    /// <summary>
    /// Room for seven tally lines, three filled by the screen and four by the drop part, plus 60
    /// for the title: 7 * 84 + 60 = 648. Another line needs a higher factor here.
    /// </summary>
    private static readonly Vector2 TallyBox = new(900, 7 * RowHeight + 60);

    /// <summary>The power-saving screen's side button, under the stage select's.</summary>
    public const int SidePosition = 1;

    /// <summary>
    /// Builds a closed power-saving screen under the service canvas and puts its button on the field's side buttons.
    /// </summary>
    public static PowerSaverUI Create(Component canvas)
    {
        // The entry opens the window by the same key that names the root and is stored in myUI
        // below, so the three must stay equal.
        FieldNavigation.Current.SideButtons.Register(SidePosition, new SideButtonEntry("PowerSave", "절전",
            new MenuIcon(Color.FromBytes(40, 48, 80), "절"), _ => MenuTarget.Window(BackendWIndows.PowerSave)));
        var root = UiFactory.Node(BackendWIndows.PowerSave.ToString(), canvas, Vector2.Zero);
        root.Stretch();
        // Switched off before any component is added, so the opening code, which mutes the sound
        // and resets the tallies, does not run on a half-filled screen.
        root.GameObject.SetActive(false);
        var dim = UiKit.Dim(root);
        var panel = UiFactory.Node("PowerSavePanel", root, new Vector2(1000, 1760));
        // Sits on the root itself, so the root's active state is what Notify and OnGauge test
        // before they act.
        var screen = root.GameObject.AddComponent<PowerSaverUI>();
        screen.myUI = BackendWIndows.PowerSave;
        screen.myRect = root;
        screen.animRects = panel.Transform;
        screen._dimmedObject = dim;
        screen._dimmedalpha = CoverAlpha;

        screen.timeText = Line(panel, "PowerSaveTime", "00 : 00", 150, 660, UiStyle.Text);
        // The range is 0 to 100 because Clock writes the battery level times 100: a level of 1
        // fills the bar.
        screen.powerFill = UiFactory.Slider("PowerSaveBattery", panel, new Vector2(260, 28), 0, 100, 100, new Vector2(-60, 520));
        // A read-out only: it takes no input and its handle is hidden.
        screen.powerFill.Interactable = false;
        screen.powerFill.HandleRect!.GameObject.SetActive(false);
        screen.currentPowerPercent = UiKit.Caption(panel, "PowerSaveBatteryText", "100%", new Vector2(160, 60), new Vector2(150, 520));
        screen.epText = Line(panel, "PowerSaveEpisode", "", UiStyle.BodyFontSize, 400, UiStyle.TitleText);
        screen.stageText = Line(panel, "PowerSaveStage", "", UiStyle.TitleFontSize, 320, UiStyle.Text);

        var box = UiFactory.Image("PowerSaveTally", panel, TallyBox, UiStyle.PanelInset, new Vector2(0, -60), ShapeKind.RoundedRectangle);
        var lines = UiKit.Column(box, "PowerSaveTallyLines", TallyBox, padding: new Padding(0, 0, 12, 0));
        UiKit.Caption(lines, "PowerSaveTallyTitle", "절전 모드 동안 획득", new Vector2(800, 56));
        // The row number only makes the object names distinct; the order of the calls sets the
        // order in the column.
        screen.killCountText = Row(lines, 0, "처치").Value;
        screen.expViewText = Row(lines, 1, "경험치").Value;
        screen.goldViewText = Row(lines, 2, "골드").Value;
        BuildDrops(lines);

        UiKit.Caption(panel, "PowerSaveHint", "절전 모드 중에도 전투는 계속됩니다.", new Vector2(900, 50), new Vector2(0, -540));
        // Runs from 0 to 1, so the closing threshold of 0.8 lies within reach; released at 0.5, it
        // runs back to 0 in about a second.
        screen.swipeGauageSlider = UiFactory.Slider("PowerSaveGauge", panel, new Vector2(820, 60), 0, 1, 0, new Vector2(0, -700));
        UiKit.Caption(panel, "PowerSaveGaugeText", "밀어서 절전 모드 해제", new Vector2(820, 50), new Vector2(0, -780));
        return screen;
    }

    /// <summary>
    /// Adds the four drop lines, numbered on from the three above. The collection material's frame
    /// is discarded, so it keeps its first colour, while the weapon and armour frames take the
    /// equipment's tier.
    /// </summary>
    private static void BuildDrops(Component lines)
    {
        var holder = UiKit.Column(lines, "PowerSaveDrops", new Vector2(TallyBox.X, 4 * RowHeight));
        var drops = holder.GameObject.AddComponent<PoserSaverUISub>();
        drops.reinforceStoneCount_text = Row(holder, 3, "강화석").Value;
        (var weapon, drops.weaponCount_text) = Row(holder, 4, "무기");
        (drops.weaponLine_img, drops.weaponCount_img) = Icon(weapon, 4);
        (var armor, drops.armorCount_text) = Row(holder, 5, "방어구");
        (drops.armorLine_img, drops.armorCount_img) = Icon(armor, 5);
        (var materials, drops.collectMatCount_text) = Row(holder, 6, "수집 재료");
        (_, drops.collectMat_img) = Icon(materials, 6);
    }

    private static Text Line(Component parent, string name, string value, float size, float y, Color colour)
    {
        // The box is 1.4 times the font size high, so the clock's size of 150 gets 210.
        var text = UiFactory.Text(name, parent, new Vector2(960, size * 1.4f), value, size, position: new Vector2(0, y));
        text.Color = colour;
        return text;
    }

    // A tally's line: its label at the left, its count right-aligned at the right.
    private static (RectTransform Line, Text Value) Row(Component lines, int row, string label)
    {
        var line = UiKit.Row(lines, "PowerSaveLine" + row, new Vector2(TallyBox.X, RowHeight), 40);
        UiKit.Body(line, "PowerSaveLabel" + row, label, new Vector2(400, RowHeight), default, TextAnchor.MiddleLeft);
        // The line is returned with its value so that a drop's icon can be attached to it.
        return (line, UiKit.Body(line, "PowerSaveValue" + row, "0", new Vector2(360, RowHeight), default, TextAnchor.MiddleRight));
    }

    // The tier frame and, inside it, the picture of a drop, just left of the middle of its line.
    private static (Image Frame, Image Icon) Icon(RectTransform line, int row)
    {
        var frame = UiFactory.Image("PowerSaveFrame" + row, line, new Vector2(70), UiStyle.PanelRim, new Vector2(-20, 0),
            ShapeKind.RoundedRectangle);
        frame.RaycastTarget = false;
        // Keeps the frame out of the row's layout, which would otherwise place it as a further
        // column beside the label and the count.
        frame.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        // At 54 inside 70, the picture leaves 8 of the frame visible on each side. Its plain
        // colour stays until a reward's picture is applied.
        var icon = UiFactory.Image("PowerSaveIcon" + row, frame, new Vector2(54), UiStyle.Secondary, default, ShapeKind.RoundedRectangle);
        icon.RaycastTarget = false;
        // Frame first, then picture: both are images, so a swapped assignment would still compile.
        return (frame, icon);
    }
}
