using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Core.Values;
using Game.Data;
using Game.Platform.UI;
using static Game.Growth.Unlocks.ContentLocker;

namespace Game.Gear.Skills.UI;

/// <summary>
/// The details of the selected skill: its texts, and the buttons that equip it, buy its levels, awaken it and
/// dismantle its spare cards, each dimmed while its press would do nothing; and the bulk dismantles by grade.
/// </summary>
public sealed partial class SkillDetailsUI : Component, ISubscriber<ulong>
{
    /// <summary>The grades the bulk dismantles work through, in their buttons' order; the last button takes them all.</summary>
    public static readonly Grade[] BulkGrades = [Grade.Magic, Grade.Epic, Grade.Unique];

    /// <summary>The screen the panel belongs to.</summary>
    public SkillScreen _manager { get; private set; } = null!;
    /// <summary>The debounced saver told of every purchase, awakening and dismantle; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; private set; }
    /// <summary>The cell whose skill is shown; null while closed.</summary>
    public SkillCell? Shown { get; private set; }

    /// <summary>Shows <paramref name="cell"/>'s skill; null closes the panel.</summary>
    public void Show(SkillCell? cell)
    {
        Shown = cell;
        GameObject.SetActive(cell is not null);
        if (cell is null) _manager.CloseDetails();
        else _manager.OpenDetails();
        if (cell is null) RefreshBulk();
        else Refresh();
    }

    /// <summary>The skill-piece balance changed: its text, and the prices of the shown skill.</summary>
    public void Notify(ulong data)
    {
        _skillPiece?.Value = SkillTexts.Pieces(data);
        if (Shown is { } cell && cell.Data.level > 0) RefreshUpgrade(cell._type);
    }

    /// <summary>Equips the shown skill into the edited preset; the caster records the preset keys.</summary>
    public void Equip() => Act(skill => _manager.PutSkill(skill), save: false);

    /// <summary>Takes the shown skill out of the edited preset.</summary>
    public void UnEquip() => Act(skill => _manager.RemoveSkill(skill), save: false);

    /// <summary>Buys one level of the shown skill.</summary>
    public void NextUp() => Act(skill => SkillGrowth.Get().UpgradeNext(skill), save: true);

    /// <summary>Buys as many levels as the pieces reach, up to the limit.</summary>
    public void LimitUp() => Act(skill => SkillGrowth.Get().UpgradeLimit(skill), save: true);

    /// <summary>Awakens the shown skill; the battle slot holding it redraws its pips.</summary>
    public void AwakeUp() => Act(skill =>
    {
        SkillGrowth.Get().AwakenUpgrade(skill);
        ActiveSkillManager.Get.FindAndUpdateInSelectedPreset(skill);
    }, save: true);

    /// <summary>Dismantles one spare card.</summary>
    public void DismentleOnce() => Act(skill => SkillGrowth.Get().Dismentle(skill), save: true);

    /// <summary>Dismantles every spare card.</summary>
    public void DismentleAll() => Act(skill => SkillGrowth.Get().DismentleAll(skill), save: true);

    /// <summary>Dismantles the spare cards of every skill of <paramref name="grade"/> and <paramref name="kind"/>; <see cref="Grade.All"/> takes the three grades of the bulk buttons in turn.</summary>
    public void DismentleViaGrade(SkillGrowth.ActivateType kind, Grade grade)
    {
        var skills = SkillGrowth.Get();
        foreach (var g in grade == Grade.All ? BulkGrades : [grade]) skills.DismentleViaGrade(g, kind);
        RefreshBulk();
        if (Shown is not null) Refresh();
        _updater?.OnValueChanged(false);
    }

    // The screen redraws the edited preset after every action, so the slots show new levels and pips.
    private void Act(Action<SkillType> act, bool save)
    {
        if (Shown is not { } cell) return;
        act(cell._type);
        _manager.SelectPreset(_manager.Editor.Edited);
        RefreshBulk();
        if (save) _updater?.OnValueChanged(false);
    }

    /// <summary>
    /// Enables each bulk button whose grade and kind have a spare card, once bulk dismantling is open; the
    /// all-grades button of a kind only where one of the grades it works through has one.
    /// </summary>
    public void RefreshBulk()
    {
        var open = IsOpen(Content.DismentleAll);
        var skills = SkillGrowth.Get();
        foreach (var (kind, buttons) in new[] { (SkillGrowth.ActivateType.Active, _activeBulk), (SkillGrowth.ActivateType.Passive, _passiveBulk) })
        {
            var any = false;
            for (var i = 0; i < BulkGrades.Length && i < buttons.Count; i++)
                any |= buttons[i].Enabled = open && skills.DismentableViaGrade(BulkGrades[i], kind);
            if (buttons.Count > BulkGrades.Length) buttons[BulkGrades.Length].Enabled = any;
        }
    }

    /// <summary>Shows the bulk buttons of the active skills or of the passive ones.</summary>
    public void ShowBulk(bool active)
    {
        _activeBulkRow?.SetActive(active);
        _passiveBulkRow?.SetActive(!active);
    }
}
