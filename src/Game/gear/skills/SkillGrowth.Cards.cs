using Game.Battle.Skills;
using Game.Core.Stats;
using Game.Data;
using Game.Platform;

namespace Game.Gear.Skills;

// Cards coming in, and what every change of a skill passes on: the passive stat and the whole-row save mark.
public sealed partial class SkillGrowth
{
    /// <summary>
    /// Adds <paramref name="count"/> cards of a skill: the first card of a skill not owned owns it at level 1, the
    /// rest are spare cards. Reports nothing to the quests or achievements. Nothing for a skill without a record.
    /// </summary>
    public void EarnSkillCard(SkillType type, ulong count)
    {
        if (count == 0 || Find(type) is not { } skill) return;
        if (skill.Level == 0)
        {
            skill.Level = 1;
            count--;
        }
        skill.Amount = count > ulong.MaxValue - skill.Amount ? ulong.MaxValue : skill.Amount + count;
        skill.Notify();
        PushChangedPassive(skill);
        MarkSkillData();
    }

    // After a change a skill feeds the stat sheet only as the passive the info chart makes it.
    private static void PushChangedPassive(Growth skill)
    {
        if (skill.actType == ActivateType.Passive) PushPassive(skill);
    }

    /// <summary>Sets the stat-sheet input of one of the six passive skills to its value; other skills have none.</summary>
    private static void PushPassive(Growth skill)
    {
        var sheet = Statistics.Get;
        switch (skill.type)
        {
            case SkillType.SoulDefence: sheet.AddReduceDmg_Passive = skill.GrowValue; break;
            case SkillType.MysticSpell: sheet.XSkillDmg_Passive = skill.GrowValue; break;
            case SkillType.RapidStep: sheet.AddMovingSpeed_Passive = skill.GrowValue; break;
            case SkillType.EternalSoul: sheet.AddMana_Passive = skill.GrowValue; break;
            case SkillType.ShadowDance: sheet.EvasionChance_Passive = skill.GrowValue; break;
            case SkillType.WarCry: sheet.XNormalDmg_Passive = skill.GrowValue; break;
        }
    }

    // The SkillData row is saved whole; a row that did not read is never written back over the player's skills. A
    // run without a player-data store (the field test scene) keeps its skills for itself.
    private void MarkSkillData()
    {
        if (!_rowUnreadable) GameContext.Current.TryRegistered<UDsL>()?.ReadToSave_Skill(true);
    }

    private static void Raise<T>(in T e) where T : struct => GameContext.Current.Events.Raise(in e);
}
