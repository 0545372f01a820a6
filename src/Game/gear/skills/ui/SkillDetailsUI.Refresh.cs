/*
 * Fills the skill details panel from the cell in Shown, SkillGrowth's answers and the preset being
 * edited. Refresh redraws the skill's texts and buttons, handing the awaken lines, purchases and
 * dismantles to helpers. Notify calls RefreshUpgrade alone when the skill-piece balance changes,
 * so whatever depends on that balance belongs there. The single texts and buttons are written
 * through null checks, so a panel lacking one still refreshes.
 */
using Engine.UI;
using Game.Battle.Skills;
using Game.Gear.Equipment.UI;
using Game.Platform.UI;
using static Game.Growth.Unlocks.ContentLocker;

namespace Game.Gear.Skills.UI;

// Filling the panel from the shown cell and the model's checks.
public sealed partial class SkillDetailsUI
{
    /// <summary>
    /// Written by Notify alone; Refresh leaves the balance text as it stands.
    /// </summary>
    internal Text? _skillPiece;
    internal Text? _name;
    internal Text? _level;
    internal Text? _desc;
    internal Text? _cooltime;
    internal Text? _mana;
    internal Text? _amount;
    internal DimmedButton? _equipButton;
    internal DimmedButton? _unequipButton;
    internal DimmedButton? _nextButton;
    internal DimmedButton? _limitButton;
    internal DimmedButton? _awakeButton;
    internal DimmedButton? _dismentleOnceButton;
    internal DimmedButton? _dismentleAllButton;
    internal readonly List<Text> _awakenLines = [];
    /// <summary>
    /// RefreshBulk matches these by position to BulkGrades, and takes the one after the last grade
    /// as the all-grades button, so the order of adding matters.
    /// </summary>
    internal readonly List<DimmedButton> _activeBulk = [];
    internal readonly List<DimmedButton> _passiveBulk = [];
    internal Engine.Core.GameObject? _activeBulkRow;
    internal Engine.Core.GameObject? _passiveBulkRow;

    /// <summary>Fills the panel for the shown cell.</summary>
    public void Refresh()
    {
        // SkillScreen.Redraw ends here even while the panel is closed, so a null cell is an
        // ordinary case.
        if (Shown is not { } cell) return;
        var skills = SkillGrowth.Get();
        var (type, level) = (cell._type, cell.Data.level);
        var info = skills.GetBasicInfo(type);
        _name?.Value = SkillNames.Of(type) + " · " + Battle.Stage.RewardManager.GradeTitle(skills.GetGrade(type));
        _level?.Value = level > 0 ? "Lv." + SkillTexts.Level(level) : "미보유";
        _desc?.Value = SkillTexts.Description(type, skills.GetPower(type));
        var active = SkillGrowth.ActiveColumns.Contains(type);
        _cooltime?.Value = active ? SkillTexts.Cooltime(info.cooltime) : "";
        _mana?.Value = active ? SkillTexts.Mana(info.manaCost) : "";
        _amount?.Value = SkillTexts.Amount(cell.Data.amount);
        ShowAwakenLines(type, cell.Data.awakenLevel);
        // Asked of the edited preset, which may differ from the one in battle. At most one of the
        // two buttons below gets true, and neither does for a passive or unowned skill.
        var held = _manager.Editor.Holds(type);
        _equipButton?.Show(level > 0 && active && !held);
        _unequipButton?.Show(level > 0 && active && held);
        if (level <= 0)
        {
            ShowUpgrade(false, 0, 0, 0);
            _awakeButton?.Enabled = false;
            ShowDismantle(false, 0, 0, 0);
            return;
        }
        RefreshUpgrade(type);
        // Asked before the content lock is checked, so the labels carry real counts and payments
        // even while dismantling is locked.
        var dismantlable = skills.Dismentlable(type, out var onetime, out var count, out var all);
        ShowDismantle(dismantlable && IsOpen(Content.Dismentle), onetime, count, all);
    }

    // The lines of the awakenings, bright once taken.
    private void ShowAwakenLines(SkillType type, int awakenLevel)
    {
        var lines = SkillTexts.AwakenLines(SkillGrowth.Get().GetAwakenBonuses(type));
        // The texts are a fixed pool: spare ones are hidden and lines beyond it are not shown.
        // With awakenLevel 2, indexes 0 and 1 are bright.
        for (var i = 0; i < _awakenLines.Count; i++)
        {
            _awakenLines[i].GameObject.SetActive(i < lines.Count);
            _awakenLines[i].Value = i < lines.Count ? lines[i] : "";
            _awakenLines[i].Color = i < awakenLevel ? UiStyle.TitleText : UiStyle.TextMuted;
        }
    }

    private void RefreshUpgrade(SkillType type)
    {
        var skills = SkillGrowth.Get();
        // Levels and awakening exclude each other: while the skill needs levels the awaken button
        // is off, otherwise both level buttons are.
        if (skills.NeedUpgrade(type))
        {
            skills.Upgradable(type, out var next, out var levels, out var nextCost, out var levelsCost);
            ShowUpgrade(next, levels, nextCost, levelsCost);
            _awakeButton?.Enabled = false;
            return;
        }
        ShowUpgrade(false, 0, 0, 0);
        // Dimmed, not merely refused, while the skill lacks the cards: a press would do nothing.
        _awakeButton?.Enabled = skills.Awakable(type);
    }

    private void ShowUpgrade(bool next, int levels, ulong nextCost, ulong levelsCost)
    {
        _nextButton?.Enabled = next;
        _limitButton?.Enabled = levels > 0;
        // With nothing within reach the prices would read nought; the buttons say so instead.
        _nextButton?.Label.Value = next ? "강화 " + SkillTexts.NextCost(nextCost) : EquipmentTexts.NoUpgrade;
        _limitButton?.Label.Value = levels > 0 ? SkillTexts.LimitLevels(levels) + " " + SkillTexts.LimitCost(levelsCost) : EquipmentTexts.NoUpgrade;
    }

    private void ShowDismantle(bool enabled, ulong onetime, ulong count, ulong all)
    {
        _dismentleOnceButton?.Enabled = enabled;
        _dismentleAllButton?.Enabled = enabled;
        // For example, onetime 5, count 4 and all 20 read "1개 분해 +5" and "4개 분해 +20".
        _dismentleOnceButton?.Label.Value = "1개 분해 " + SkillTexts.Pay(onetime);
        _dismentleAllButton?.Label.Value = SkillTexts.DismantleCount(count) + " " + SkillTexts.Pay(all);
    }
}
