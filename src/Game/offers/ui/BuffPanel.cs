using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Platform.UI;

namespace Game.Offers.UI;

/// <summary>
/// The field's buff panel: a cell per ad buff with its name, the time left while it runs or the uses left while it
/// is off, and its button, which plays a rewarded ad (or none, with ad removal) and switches the buff on. Locked
/// buffs show a padlock, spent ones a dim. It also runs the buffs' countdown on the physics step.
/// </summary>
public sealed class BuffPanel : Component
{
    /// <summary>The panel's canvas: over the HUD, under the field's menus.</summary>
    public const int SortingOrder = 11;

    /// <summary>The ad buttons' label.</summary>
    public const string AdLabel = "광고";

    private static readonly Vector2 CellSize = new(112, 190);
    // Canvas units from the bottom edge: level with the guide-quest panel, at the right edge clear of the side buttons above.
    private const float FromBottom = FieldHud.BottomCover + 130;

    private readonly Text[] _states = new Text[4];
    private readonly Button[] _buttons = new Button[4];
    private readonly GameObject[] _dimms = new GameObject[4];
    private readonly Image[] _faces = new Image[4];
    private int _drawn = -1;

    private static BuffUI Buffs => BuffUI.Get();

    /// <summary>Builds the panel on the field.</summary>
    public static BuffPanel Build()
    {
        var canvas = UiFactory.Canvas("BuffCanvas", SortingOrder);
        var size = new Vector2(4 * CellSize.X + 3 * 8 + 16, CellSize.Y + 16);
        var face = UiFactory.Image("BuffPanel", canvas, size, UiStyle.Panel.WithAlpha(0.9f), default, ShapeKind.RoundedRectangle);
        face.RectTransform.Place(new Vector2(1, 0), size, new Vector2(-20, FromBottom));
        var row = UiKit.Row(face, "BuffCells", size, 8, new Padding(8, 8, 8, 8));
        var panel = canvas.GameObject.AddComponent<BuffPanel>();
        for (var i = 0; i < 4; i++) panel.BuildCell(row, i);
        return panel;
    }

    private void BuildCell(RectTransform row, int index)
    {
        var cell = UiFactory.Image("Buff" + index + "Cell", row, CellSize, UiStyle.PanelInset, default, ShapeKind.RoundedRectangle);
        _faces[index] = cell;
        var column = UiKit.Column(cell, "Buff" + index + "Lines", CellSize, 2, new Padding(4, 4, 6, 4));
        UiKit.Caption(column, "Buff" + index + "Name", BuffUI.Names[index], new Vector2(CellSize.X - 8, 40)).FontSize = 26;
        _states[index] = UiKit.Caption(column, "Buff" + index + "State", "", new Vector2(CellSize.X - 8, 60));
        _states[index].FontSize = 24;
        _states[index].Overflow = TextOverflow.Wrap;
        _buttons[index] = UiKit.Button(column, "Buff" + index, AdLabel, ButtonTone.Primary, size: new Vector2(CellSize.X - 8, 70));
        _buttons[index].GetComponentInChildren<Text>()!.FontSize = 28;
        LoadRewardedAds.Attach(_buttons[index], () => Buffs.Switch(index, true));
        var dim = UiFactory.Image("Buff" + index + "Dim", cell, CellSize, UiStyle.Dim.Fade(0.55f));
        dim.RaycastTarget = false;
        _dimms[index] = dim.GameObject;
    }

    /// <inheritdoc/>
    protected override void FixedUpdate() => Buffs.Tick(Time.FixedDeltaTime, Time.TimeAsDouble);

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (_drawn == Buffs.Version) return;
        _drawn = Buffs.Version;
        for (var i = 0; i < 4; i++) Draw(i);
    }

    private void Draw(int i)
    {
        var buffs = Buffs;
        var open = buffs.IsOpen(i);
        _states[i].Value = !open ? "잠김" : buffs.IsOn(i) ? buffs.TimeText(i) : buffs.ChangeRemain(i);
        _states[i].Color = buffs.IsOn(i) ? UiStyle.TitleText : UiStyle.TextMuted;
        _faces[i].Color = buffs.IsOn(i) ? UiStyle.Secondary : UiStyle.PanelInset;
        UiKit.Whole(_buttons[i]).GameObject.SetActive(!buffs.IsOn(i));
        _buttons[i].Interactable = buffs.CanUse(i);
        _dimms[i].SetActive(open && buffs.IsDimmed(i));
    }
}
