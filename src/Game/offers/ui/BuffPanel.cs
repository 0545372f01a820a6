using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Platform.UI;

namespace Game.Offers.UI;

/// <summary>
/// The field's buff panel: a cell per ad buff, which is its button, with its name and the time left while it runs
/// or the uses left while it is off; a press plays a rewarded ad (or none, with ad removal) and switches the buff on.
/// Locked and spent buffs are dimmed. It also runs the buffs' countdown on the physics step.
/// </summary>
public sealed class BuffPanel : Component
{
    /// <summary>The panel's canvas: over the HUD, under the field's menus.</summary>
    public const int SortingOrder = 11;

    /// <summary>The ad buttons' label.</summary>
    public const string AdLabel = "광고";

    private static readonly Vector2 CellSize = new(120, 124);
    // Canvas units from the bottom edge: at the right edge, between the side buttons and the auto-skill switch, a
    // little lower than the guide-quest panel beside it.
    private const float FromBottom = FieldHud.BottomCover + 114;

    private readonly Text[] _states = new Text[4];
    private readonly Button[] _buttons = new Button[4];
    private readonly GameObject[] _dimms = new GameObject[4];
    private int _drawn = -1;

    private static BuffUI Buffs => BuffUI.Get();

    /// <summary>Builds the panel on the field.</summary>
    public static BuffPanel Build()
    {
        var canvas = UiFactory.Canvas("BuffCanvas", SortingOrder);
        var size = new Vector2(4 * CellSize.X + 3 * 6 + 12, CellSize.Y + 12);
        var face = UiFactory.Image("BuffPanel", canvas, size, UiStyle.Panel.WithAlpha(0.9f), default, ShapeKind.RoundedRectangle);
        face.RectTransform.Place(new Vector2(1, 0), size, new Vector2(-20, FromBottom));
        var row = UiKit.Row(face, "BuffCells", size, 6, new Padding(6, 6, 6, 6));
        var panel = canvas.GameObject.AddComponent<BuffPanel>();
        for (var i = 0; i < 4; i++) panel.BuildCell(row, i);
        return panel;
    }

    // The whole cell is the buff's ad button: its name above, the uses or the time left below.
    private void BuildCell(RectTransform row, int index)
    {
        var button = UiKit.Button(row, "Buff" + index, BuffUI.Names[index], ButtonTone.Secondary, size: CellSize);
        var label = button.GetComponentInChildren<Text>()!;
        label.FontSize = 24;
        label.RectTransform.AnchoredPosition = new Vector2(0, 24);
        _states[index] = UiFactory.Text("Buff" + index + "State", button, new Vector2(CellSize.X - 8, 40), "", 22, position: new Vector2(0, -22));
        _buttons[index] = button;
        LoadRewardedAds.Attach(button, () => Buffs.Switch(index, true));
        var dim = UiFactory.Image("Buff" + index + "Dim", button, CellSize, UiStyle.Dim.Fade(0.55f));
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
        var on = buffs.IsOn(i);
        _states[i].Value = !buffs.IsOpen(i) ? "잠김" : on ? buffs.TimeText(i) : $"{AdLabel} {buffs.ChangeRemain(i)}";
        _states[i].Color = on ? UiStyle.TitleText : UiStyle.ButtonText;
        ((Image)_buttons[i].TargetGraphic!).Color = on ? UiStyle.Primary : UiStyle.Secondary;
        _buttons[i].Interactable = buffs.CanUse(i);
        _dimms[i].SetActive(!buffs.IsOpen(i) || buffs.IsDimmed(i));
    }
}
