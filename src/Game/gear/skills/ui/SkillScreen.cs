using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Core.Wallet;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Gear.Skills.UI;

/// <summary>
/// The skill screen of the main menu's third toggle: the five presets with the six slots of the one being edited,
/// the active and passive skill cells, and the selected skill's details.
/// </summary>
public sealed partial class SkillScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "스킬";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(150, 110, 255), "스");

    private readonly List<SkillCell> _cells = [];
    private readonly List<PresetSkillInfoUI> _slots = [];
    private readonly List<GameObject> _hands = [];
    private readonly List<Toggle> _presets = [];
    private readonly List<PresetLocker> _presetLooks = [];

    /// <summary>The preset editing.</summary>
    public SkillPresetEditor Editor { get; } = new();

    /// <summary>The details panel.</summary>
    public SkillDetailsUI Details { get; private set; } = null!;

    /// <summary>The cell whose skill the details show; null while closed.</summary>
    public SkillCell? Shown => Details.Shown;

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Skill,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>Edits preset <paramref name="index"/> and redraws its slots.</summary>
    public void SelectPreset(int index)
    {
        Editor.Select(index);
        _presets[index].SetIsOnWithoutNotify(true);
        foreach (var look in _presetLooks) look.Refresh();
        Redraw();
    }

    /// <summary>Shows <paramref name="cell"/>'s skill in the details; null closes them unless another cell took over.</summary>
    public void Show(SkillCell? cell)
    {
        if (cell is null && Shown is { _toggle.IsOn: true }) return;
        Details.Show(cell);
    }

    /// <summary>Fills the details anew from the shown cell.</summary>
    public void RefreshDetails() => Details.Refresh();

    /// <summary>
    /// Puts the skill into the edited preset's first free slot; with none free the chooser's hands come up over
    /// the slots it may take.
    /// </summary>
    public void PutSkill(SkillType skill)
    {
        if (Editor.Put(skill) >= 0) ReportEquipped();
    }

    /// <summary>Takes the skill out of the edited preset.</summary>
    public void RemoveSkill(SkillType skill)
    {
        if (Editor.Remove(skill) >= 0) ReportEquipped();
    }

    /// <summary>The remove button of slot <paramref name="slot"/>: its skill leaves the edited preset.</summary>
    public void RemoveSlot(int slot)
    {
        if (Editor.Slots[slot] is var skill && (int)skill > (int)SkillType.None) RemoveSkill(skill);
        Redraw();
    }

    /// <summary>The chooser's hand over slot <paramref name="slot"/>: the waiting skill goes there.</summary>
    public void ClickHand(int slot)
    {
        if (Editor.ClickHand(slot)) ReportEquipped();
        Redraw();
    }

    /// <summary>Shows the active skills' list and bulk buttons, or the passive ones'; the details close.</summary>
    public void SelectList(bool active)
    {
        foreach (var cell in _cells) cell._toggle?.IsOn = false;
        Details.Show(null);
        Details.ShowBulk(active);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_presets.Count == 0) return;
        SelectPreset(ActiveSkillManager.Get.SelectedPreset);
        FollowPieces();
    }

    // Told at once, so the read-out is filled as soon as the screen is up.
    private void FollowPieces() => KeepSubscription(Remains.Get.Subscribe(Remains.CurrencyType.SkillPiece, Details));

    private static void ReportEquipped() => GameContext.Current.Events.Raise(new SkillsEquipped(ActiveSkillManager.Get.EquipCount));

    // The slots, the chooser's hands and the held marks, all from the preset being edited.
    private void Redraw()
    {
        var slots = Editor.Slots;
        for (var i = 0; i < _slots.Count; i++)
        {
            var skill = slots[i];
            if (skill == SkillType.Locked) _slots[i].ChangeToLock();
            else if (skill == SkillType.None) _slots[i].ChangeToEmpty();
            else if (_cells.Find(c => c._type == skill) is { } cell)
                _slots[i].ChangeIcon(skill, cell.GetIcon(), cell.GetColor(), cell.GetGrade(), cell.GetLevel(), cell.GetAwakenLevel(), removable: true);
            else _slots[i].ChangeIcon(skill, null, Color.Clear, "", "", 0, removable: true);
        }
        for (var i = 0; i < _hands.Count; i++) _hands[i].SetActive(Editor.Waiting != SkillType.None && slots[i] != SkillType.Locked);
        foreach (var cell in _cells) cell._held?.SetActive(Editor.Holds(cell._type));
        RefreshDetails();
    }
}
