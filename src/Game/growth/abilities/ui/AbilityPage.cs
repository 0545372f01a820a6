/*
 * Assembles the ability tab in code and wires its controls to the AbilityDetailsUI component that
 * runs it. Build adds that component first; the helpers then create the preset row, the tier
 * lines, the details panel and the question, and store in its properties the controls it uses
 * later. The page has to stay off meanwhile, because the OnEnable methods of the tab and its lines
 * use those properties without a null check. Once the page is shown, the balance, line texts,
 * locks and button visibility come from the components' notifications and selection code, not from
 * here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Growth.Abilities.UI;

/// <summary>Builds the ability tab's page: presets and stones, a line per tier, the selected line's details and the question.</summary>
public static class AbilityPage
{
    private const float Width = 1000;
    private static readonly Vector2 LineSize = new(Width - 40, 120);
    private static readonly Vector2 RollSize = new(300, 110);

    /// <summary>Fills <paramref name="page"/>, which must be switched off, with the tab; it runs once the page is shown.</summary>
    public static AbilityDetailsUI Build(RectTransform page)
    {
        var ui = page.GameObject.AddComponent<AbilityDetailsUI>();
        // A screen built without the run's saver (tried out on its own) schedules no save.
        ui._updater = GameContext.Current.TryRegistered<GrowthUpdater>();
        BuildPresets(page, ui);
        var list = UiKit.ScrollList(page, "AbilityLines", Vector2.Zero, out var content, 12);
        // The margins keep the list clear of its neighbours: 130 at the top for the preset row of
        // 110, and 360 at the bottom for the details panel, which is 330 high and raised by 16.
        list.GetComponent<RectTransform>()!.Stretch(left: 40, right: 40, top: 130, bottom: 360);
        var group = content.GameObject.AddComponent<ToggleGroup>();
        // With no line required to be on, pressing the selected line again turns it off, and
        // AbilityIcon.Selected then closes the details.
        group.AllowSwitchOff = true;
        var abilities = AbilityGrowth.Get;
        // Lines are added in tier order, so an entry's index in _icons equals its tier.
        for (var tier = 0; tier < abilities.GetTierCount; tier++) ui._icons.Add(BuildLine(content, ui, group, tier, abilities.GetTier(tier)));
        BuildDetails(page, ui);
        BuildWarning(page, ui);
        // Has to follow BuildDetails, which sets _details. The opening button sits on that panel
        // and so is reachable while a line is selected; the window itself is built on the page.
        AbilityChanceUI.Build(page, ui._details!.GetComponent<RectTransform>()!);
        return ui;
    }

    private static void BuildPresets(RectTransform page, AbilityDetailsUI ui)
    {
        var row = UiKit.Row(page, "AbilityPresets", new Vector2(Width, 110), 12, alignment: TextAnchor.MiddleLeft);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        var group = row.GameObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < AbilityGrowth.PresetCount; i++)
        {
            // Each listener needs its own copy; sharing the loop variable, every toggle would
            // select PresetCount, one past the last preset.
            var preset = i;
            var toggle = UiKit.TabToggle(row, "AbilityPreset" + i, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(100, 100), group);
            // Turning one preset on turns another off, and that second change must not select
            // anything. SelectPreset sets the toggles without notifying, so it does not come back
            // here.
            toggle.OnValueChanged.AddListener(on => { if (on) ui.SelectPreset(preset); });
            ui._presetButtons.Add(toggle);
        }
        ui._applyButton = UiKit.Button(row, "AbilityApply", "적용", ButtonTone.Primary, size: new Vector2(160, 100));
        ui._applyButton.OnClick.AddListener(ui.ApplyPreset);
        UiKit.Caption(row, "AbilityStoneLabel", "어빌리티석", new Vector2(150, 100), alignment: TextAnchor.MiddleRight).Color = UiStyle.TextMuted;
        ui._aStone = UiKit.Body(row, "AbilityStones", "", new Vector2(140, 100), alignment: TextAnchor.MiddleLeft);
        ui._aStone.Color = UiStyle.TitleText;
    }

    private static AbilityIcon BuildLine(RectTransform content, AbilityDetailsUI ui, ToggleGroup group, int tier, string tierName)
    {
        var name = "AbilityLine" + tier;
        var face = UiFactory.Image(name, content, LineSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var on = UiFactory.Image(name + "On", face, LineSize, UiStyle.Primary.Fade(0.35f), default, ShapeKind.RoundedRectangle);
        // Lets presses through the highlight to the face below, which carries the select toggle.
        on.RaycastTarget = false;
        var select = face.GameObject.AddComponent<Toggle>();
        (select.TargetGraphic, select.Graphic, select.Group) = (face, on, group);
        on.Enabled = false;
        // AbilityIcon.OnEnable uses _selectToggle at once, so this relies on the page being off
        // until the next statement has set it.
        var icon = face.GameObject.AddComponent<AbilityIcon>();
        (icon._tier, icon._details, icon._tierText, icon._selectToggle) = (tier, ui, tierName, select);
        var left = -LineSize.X / 2 + 20;
        UiKit.Body(face, name + "Tier", tierName, new Vector2(180, 60), new Vector2(left + 90, 0), TextAnchor.MiddleLeft).Color = UiStyle.TitleText;
        icon._qualityText = UiKit.Caption(face, name + "Quality", "", new Vector2(130, 60), new Vector2(left + 255, 0), TextAnchor.MiddleLeft);
        icon._desc = UiKit.Caption(face, name + "Desc", "", new Vector2(380, 60), new Vector2(left + 530, 0), TextAnchor.MiddleLeft);
        icon._lockToggle = UiFactory.Toggle(name + "Lock", face, "잠금", false, new Vector2(LineSize.X / 2 - 150, 0));
        icon._lockToggle.GetComponent<RectTransform>()!.SizeDelta = new Vector2(220, 80);
        // Only a player's press gets here: Notify sets the lock without notifying, otherwise
        // redrawing a line would write its lock back and schedule a save.
        icon._lockToggle.OnValueChanged.AddListener(icon.IsLock);
        var dot = UiKit.Badge(face);
        icon._noti = dot.GameObject;
        var closed = UiFactory.Image(name + "Closed", face, LineSize, UiStyle.Dim.Fade(0.55f), default, ShapeKind.RoundedRectangle);
        // The cover only darkens a closed tier. Notify does the blocking, by making the select
        // toggle non-interactable and hiding the lock toggle.
        closed.RaycastTarget = false;
        icon._locked = closed.GameObject;
        select.OnValueChanged.AddListener(icon.Selected);
        return icon;
    }

    private static void BuildDetails(RectTransform page, AbilityDetailsUI ui)
    {
        var panel = UiFactory.Image("AbilityDetails", page, new Vector2(Width, 330), UiStyle.PanelInset, default, ShapeKind.RoundedRectangle);
        (panel.RectTransform.AnchorMin, panel.RectTransform.AnchorMax, panel.RectTransform.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        panel.RectTransform.AnchoredPosition = new Vector2(0, 16);
        ui._details = panel.GameObject;
        ui._tier = UiKit.Body(panel, "AbilityDetailTier", "", new Vector2(300, 60), new Vector2(-330, 110), TextAnchor.MiddleLeft);
        ui._tier.Color = UiStyle.TitleText;
        ui._qualityText = UiKit.Body(panel, "AbilityDetailQuality", "", new Vector2(300, 60), new Vector2(0, 110));
        ui._desc = UiKit.Body(panel, "AbilityDetailDesc", "", new Vector2(Width - 60, 60), new Vector2(0, 30));
        var buttons = UiKit.Row(panel, "AbilityRolls", new Vector2(Width, RollSize.Y), 24, position: new Vector2(0, -85));
        // The labels given here are replaced by SetRollButtons, which adds the tier's price when a
        // line is selected.
        ui._one = DimmedButton.Create(buttons, "AbilityRollOnce", "변경", ButtonTone.Primary, RollSize, ui.RollDice);
        ui._until = DimmedButton.Create(buttons, "AbilityRollUntil", "레전드까지", ButtonTone.Secondary, RollSize, ui.RollDiceUntilSRank);
        foreach (var button in new[] { ui._one, ui._until }) button.Label.FontSize = UiStyle.CaptionFontSize;
        // Left visible here; the tab's OnEnable hides it, and RollUntil shows it for as long as
        // the repeated roll runs.
        ui._stop = UiKit.Button(buttons, "AbilityStop", "중지", ButtonTone.Danger, size: RollSize);
        ui._stop.OnClick.AddListener(ui.AbortRollDice);
    }

    private static void BuildWarning(RectTransform page, AbilityDetailsUI ui)
    {
        var cover = UiKit.Dim(page);
        cover.Color = UiStyle.Dim.Fade(0.6f);
        // Unlike the odds window, this cover is not switched off while building; the tab's
        // OnEnable does that each time the page is shown.
        ui._warnPanel = cover.GameObject;
        var frame = UiKit.Window(cover, "AbilityWarn", new Vector2(800, 420), "확인");
        UiKit.Body(frame.Body, "AbilityWarnText", "레전드 능력치입니다.\n그래도 변경할까요?", new Vector2(740, 160), new Vector2(0, 60));
        var row = UiKit.Row(frame.Body, "AbilityWarnButtons", new Vector2(740, 120), 24, position: new Vector2(0, -100));
        UiKit.Button(row, "AbilityWarnYes", "변경", ButtonTone.Primary, size: new Vector2(280, 110)).OnClick.AddListener(ui.RollDiceYes);
        // Refusing only closes the question. The remembered kind of roll can stay, since Ask sets
        // it anew before showing the panel again.
        UiKit.Button(row, "AbilityWarnNo", "취소", ButtonTone.Secondary, size: new Vector2(280, 110)).OnClick.AddListener(() => ui._warnPanel!.SetActive(false));
    }
}
