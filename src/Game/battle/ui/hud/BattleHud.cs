/*
 * Assembles the battle HUD once, in code, and leaves its running to the components it attaches.
 * Build makes the canvas, then the private builders create each widget tree and store its images,
 * texts and objects in the fields of a view component. The skill slots and the preset switch are
 * handed to the ActiveSkillManager instance, while the dash view receives the hero. Vertical
 * offsets start from FieldHud.MainMenuHeight, so the groups move together when that height
 * changes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Gear.Skills;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The battle buttons of a field scene: the six skill slots of the selected preset, the preset switch, the dash
/// button with its cool-down bar and auto-dash toggle, and the auto-skill toggle.
/// </summary>
public static class BattleHud
{
    private static readonly Color Panel = new(0.1f, 0.12f, 0.18f, 0.85f);
    private const float SlotSize = 150;
    private const float SlotGap = 15;
    /// <summary>
    /// Each slot brings one gap, and the last gap is taken off again: six slots give 6 * (150 + 15)
    /// - 15 = 975 wide.
    /// </summary>
    private static readonly Vector2 SlotRowSize = new(ActiveSkillManager.SlotCount * (SlotSize + SlotGap) - SlotGap, SlotSize);

    /// <summary>Builds the buttons for <paramref name="hero"/> and hands the slot views and the switch to the caster.</summary>
    public static Canvas Build(PlayerBasicControl hero)
    {
        var canvas = UiFactory.Canvas("BattleHud", 10);
        // The first manager to wake registers itself as the scene's shared timings, and a later
        // one destroys itself. ComboClickUI reads these timings at each press and falls back to
        // equal defaults when there are none.
        new GameObject("ComboClickManager", canvas.Transform).AddComponent<ComboClickManager>();
        var caster = ActiveSkillManager.Get;
        caster.FillMissingIcons();
        var slots = UiKit.Row(canvas, "SkillSlots", SlotRowSize, SlotGap)
            .Place(new Vector2(0.5f, 0), SlotRowSize, new Vector2(0, FieldHud.MainMenuHeight + 130));
        // The same index goes to the caster and into the view's _index, so the two must stay equal
        // for a slot to stand for its own place in the preset.
        for (var i = 0; i < ActiveSkillManager.SlotCount; i++) caster.RegisterPresetUI(i, Slot(slots, i));
        caster._switchUI = Switch(canvas);
        DashButton(canvas, hero);
        var autoSkill = canvas.GameObject.AddComponent<AutoActivateToggle>();
        // The toggle is created in the caster's current state, so the HUD opens showing whether
        // automatic casting is on. The locker below goes on the toggle's own object, not on the
        // canvas that carries this component, so it governs the toggle alone.
        autoSkill._auto = Placed(UiFactory.Toggle("AutoSkill", canvas, "자동 스킬", caster.AutoActivate), new Vector2(0, 0), new Vector2(230, FieldHud.MainMenuHeight + 470));
        // Until automatic casting opens the switch is not shown.
        ContentLocker.Follow(ContentLocker.Content.AutoSkill, autoSkill._auto.GameObject.AddComponent<DisableLocker>());
        return canvas;
    }

    /// <summary>
    /// Moves a factory-made control to an anchor and offset while keeping the size the factory gave
    /// it, and returns it so that creation and placement fit in one expression. The component's
    /// object must have a RectTransform.
    /// </summary>
    private static T Placed<T>(T component, Vector2 anchor, Vector2 at) where T : Component
    {
        var rect = component.GetComponent<RectTransform>()!;
        rect.Place(anchor, rect.SizeDelta, at);
        return component;
    }

    /// <summary>
    /// Builds one slot as layers on a frame that carries the button. The image layers over the
    /// frame ignore raycasts, so a press on them still reaches the button.
    /// </summary>
    private static SkillPresetUI Slot(Component row, int index)
    {
        var frame = UiFactory.Image("SkillSlot" + index, row, new Vector2(SlotSize), Panel, default, ShapeKind.RoundedRectangle);
        var view = frame.GameObject.AddComponent<SkillPresetUI>();
        view._index = index;
        view._outline = UiFactory.Image("Outline", frame, new Vector2(SlotSize), Color.Clear, default, ShapeKind.RoundedRectangle);
        view._outline.RaycastTarget = false;
        // At 150 - 12 = 138 across, this panel covers the middle of the outline and leaves a
        // 6-unit border on each side. The outline starts clear, so the border appears only once it
        // is given a colour.
        var inner = UiFactory.Image("OutlineInner", view._outline, new Vector2(SlotSize - 12), Panel, default, ShapeKind.RoundedRectangle);
        inner.RaycastTarget = false;
        view._button = frame.GameObject.AddComponent<Button>();
        view._button.TargetGraphic = frame;
        view._icon = UiFactory.Image("Icon", frame, new Vector2(118, 118), Color.White, default, ShapeKind.Circle);
        view._icon.RaycastTarget = false;
        view._cooldown = UiFactory.Image("Cooldown", frame, new Vector2(150, 150), new Color(0, 0, 0, 0.6f), default, ShapeKind.RoundedRectangle);
        view._cooldown.FillMethod = FillMethod.Vertical;
        // An empty fill leaves the icon uncovered until the view raises it for a cool-down.
        view._cooldown.FillAmount = 0;
        view._cooldown.RaycastTarget = false;
        view._seconds = UiFactory.Text("Seconds", frame, new Vector2(150, 60), "", 40);
        view._lock = UiFactory.Image("Lock", frame, new Vector2(50, 60), new Color(0.6f, 0.6f, 0.65f), default, ShapeKind.RoundedRectangle);
        view._lock.RaycastTarget = false;
        var empty = UiFactory.Text("Empty", frame, new Vector2(SlotSize), "+", 60);
        empty.Color = new Color(1, 1, 1, 0.35f);
        view._empty = empty.GameObject;
        var fresh = UiFactory.Image("NewSlot", frame, new Vector2(24), new Color(1f, 0.23f, 0.19f), new Vector2(SlotSize / 2 - 16, SlotSize / 2 - 16), ShapeKind.Circle);
        fresh.RaycastTarget = false;
        view._newSlot = fresh.GameObject;
        for (var pip = 0; pip < 3; pip++)
        {
            // The three marks sit at x = -26, 0 and 26, and at y = -75 + 16 = -59, just inside the
            // lower edge. They start hidden and join the list from left to right, so a list index
            // is also a position.
            var mark = UiFactory.Image("Awaken" + pip, frame, new Vector2(18), new Color(1f, 0.84f, 0.47f), new Vector2((pip - 1) * 26, -SlotSize / 2 + 16), ShapeKind.Circle);
            mark.RaycastTarget = false;
            mark.GameObject.SetActive(false);
            view._awakens.Add(mark.GameObject);
        }
        return view;
    }

    private static PresetSwitchUI Switch(Canvas canvas)
    {
        // Five buttons of 120 and four gaps of 25 fill the 700 exactly; more presets would need a
        // wider bar.
        var size = new Vector2(700, 80);
        var bar = UiKit.Row(canvas, "PresetSwitch", size, 25).Place(new Vector2(0.5f, 0), size, new Vector2(0, FieldHud.MainMenuHeight + 265));
        var ui = bar.GameObject.AddComponent<PresetSwitchUI>();
        var buttons = new Button[ActiveSkillManager.PresetCount];
        var fills = new Image?[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i] = UiFactory.Button("Preset" + (i + 1), bar, new Vector2(120, 70), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Color(0.25f, 0.3f, 0.45f), fontSize: 36);
            var fill = UiFactory.Image("Fill", buttons[i].GetComponent<Image>()!, new Vector2(120, 70), new Color(0, 0, 0, 0.55f));
            fill.FillMethod = FillMethod.Horizontal;
            fill.FillAmount = 0;
            fill.RaycastTarget = false;
            fills[i] = fill;
        }
        ui._buttons = buttons;
        ui._fills = fills;
        // Buttons, fills and texts are parallel arrays in preset order, so one index reaches all
        // the parts of a preset. Inactive children are searched too, so a hidden label is still
        // found.
        ui._texts = [.. buttons.Select(b => b.GetComponentInChildren<Text>(includeInactive: true))];
        ui._faceColors = [UiStyle.Primary, new Color(0.25f, 0.3f, 0.45f)];
        ui._textColors = [UiStyle.ButtonText, UiStyle.TextMuted];
        // Until the presets open, battle casts from the first and the switch is not shown.
        ContentLocker.Follow(ContentLocker.Content.SkillPreset5, bar.GameObject.AddComponent<DisableLocker>());
        return ui;
    }

    /// <summary>
    /// Builds the dash group under one root that carries DashCoolUI. Both glows share the button's
    /// centre and start hidden; at 220 and 230 across they reach 20 and 25 units beyond the
    /// 180-wide face.
    /// </summary>
    private static void DashButton(Canvas canvas, PlayerBasicControl hero)
    {
        var root = UiFactory.Node("DashButton", canvas, new Vector2(240, 320));
        root.Place(new Vector2(1, 0), new Vector2(240, 320), new Vector2(-150, FieldHud.MainMenuHeight + 520));
        var dash = root.GameObject.AddComponent<DashCoolUI>();
        dash._player = hero;
        var glow = UiFactory.Image("Ready", root, new Vector2(220, 220), new Color(0.4f, 0.9f, 1f, 0.45f), new Vector2(0, 40), ShapeKind.Circle);
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        dash._readyEffect = glow.GameObject;
        var active = UiFactory.Image("Active", root, new Vector2(230, 230), new Color(1f, 0.8f, 0.3f, 0.45f), new Vector2(0, 40), ShapeKind.Circle);
        active.RaycastTarget = false;
        active.GameObject.SetActive(false);
        dash._activeEffect = active.GameObject;
        var button = UiFactory.Button("Dash", root, new Vector2(180, 180), "대시", new Color(0.2f, 0.45f, 0.95f), new Vector2(0, 40), 48);
        var face = button.GetComponent<Image>()!;
        // The button tints its face by its press state, so the colour sits in the sprite.
        face.Sprite = new Sprite { Shape = ShapeKind.Circle, Color = new Color(0.2f, 0.45f, 0.95f) };
        face.RaycastTarget = false;
        button.OnClick.AddListener(dash.InitiateDash);
        dash._initiateButton = face;
        var autoMark = UiFactory.Image("AutoMark", root, new Vector2(56, 56), Color.White, new Vector2(80, 110), ShapeKind.Circle);
        autoMark.Sprite = new Sprite { Shape = ShapeKind.Circle, Color = new Color(1f, 0.85f, 0.3f) };
        autoMark.RaycastTarget = false;
        dash._autoImage = autoMark;
        // The mark's image and its transform are stored separately, so the view can change its
        // look and turn it while both refer to one object.
        dash._autoCircle = autoMark.Transform;
        dash._remainCool = UiFactory.Slider("DashCooltime", root, new Vector2(200, 22), 0, 1, 0, new Vector2(0, -70));
        // The slider only displays the cool-down on a 0 to 1 scale, so the player must not be able
        // to drag it.
        dash._remainCool.Interactable = false;
        dash._auto = UiFactory.Toggle("AutoDash", root, "자동 대시", false, new Vector2(40, -130));
    }
}
