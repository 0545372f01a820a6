using Game.Battle.Skills;
using Game.Core.Stats;

namespace Game.Gear.Skills;

// Awakening: four spare cards at the limit raise the limit by 50 and add the awakening's bonus.
public sealed partial class SkillGrowth
{
    /// <summary>Cards an awakening consumes.</summary>
    public const ulong AwakenCards = 4;

    /// <summary>
    /// Awakens the skill when it can: one awaken level more for four spare cards; its value, mana cost and the
    /// awakening bonuses on the stat sheet follow.
    /// </summary>
    public void AwakenUpgrade(SkillType type)
    {
        if (Find(type) is not { Awakable: true } skill) return;
        skill.AwakenLevel++;
        skill.Amount -= AwakenCards;
        MarkSkillData();
        ApplyAwakenBonus();
        PushChangedPassive(skill);
        skill.Notify();
        Raise(new SkillAwakened(type, skill.AwakenLevel));
    }

    /// <summary>Sets the stat sheet's awakening inputs to the sums of every skill's bonus of its awaken level.</summary>
    public void ApplyAwakenBonus()
    {
        double normal = 0, health = 0;
        foreach (var skill in _skillList)
        {
            var bonus = skill.GetAwakenBonus();
            normal += bonus.xNormalDmg;
            health += bonus.xHealth;
        }
        var sheet = Statistics.Get;
        sheet.XNormalDmg_PromoSkill = normal;
        sheet.XHealth_PromoSkill = health;
    }
}
