using Game.Battle.Skills;

namespace Game.Gear.Skills.UI;

/// <summary>
/// The skill screen's editing of one preset at a time, never the one battle casts from unless it is the same: what
/// the edited preset holds is read from it each time, so no stale flag can put one skill into two of its slots.
/// </summary>
public sealed class SkillPresetEditor
{
    /// <summary>The preset being edited, 0 to 4.</summary>
    public int Edited { get; private set; }

    /// <summary>The skill waiting for the player to choose its slot; None while the chooser is closed.</summary>
    public SkillType Waiting { get; private set; } = SkillType.None;

    /// <summary>The slots of the edited preset.</summary>
    public IReadOnlyList<SkillType> Slots => ActiveSkillManager.Get.GetSkills(Edited);

    /// <summary>Edits preset <paramref name="index"/>; the chooser closes.</summary>
    public void Select(int index)
    {
        Edited = index;
        Waiting = SkillType.None;
    }

    /// <summary>Whether the edited preset holds <paramref name="skill"/>.</summary>
    public bool Holds(SkillType skill) => Slots.Contains(skill);

    /// <summary>Puts the skill into the first free slot; with none free the chooser opens with it. The slot, or −1.</summary>
    public int Put(SkillType skill)
    {
        var slot = ActiveSkillManager.Get.FindAndPutSkill(Edited, skill);
        Waiting = slot < 0 ? skill : SkillType.None;
        return slot;
    }

    /// <summary>
    /// The chooser's hand <paramref name="slot"/>: the waiting skill goes there, moved out of any other slot of the
    /// preset rather than copied; the chooser closes either way. False when nothing was put.
    /// </summary>
    public bool ClickHand(int slot)
    {
        var skill = Waiting;
        Waiting = SkillType.None;
        if (skill == SkillType.None) return false;
        var caster = ActiveSkillManager.Get;
        var preset = caster.GetSkills(Edited);
        if (slot < 0 || slot >= preset.Length || preset[slot] == SkillType.Locked) return false;
        if (preset[slot] == skill) return true;
        caster.RemoveSkill(Edited, skill);
        return caster.ChangeSkill(Edited, slot, skill);
    }

    /// <summary>Takes the skill out of the edited preset; the slot it left, or −1.</summary>
    public int Remove(SkillType skill) => ActiveSkillManager.Get.RemoveSkill(Edited, skill);
}
