using Game.Battle.Skills;
using Game.Core.Wallet;

namespace Game.Gear.Skills;

// Dismantling turns spare cards into skill pieces; the card that owns the skill is never dismantled. Only cards
// actually dismantled are reported to the quests and achievements.
public sealed partial class SkillGrowth
{
    /// <summary>Dismantles one spare card of the skill; nothing without one.</summary>
    public void Dismentle(SkillType type)
    {
        if (Find(type) is not { Amount: > 0 } skill) return;
        skill.Amount--;
        skill.Notify();
        Raise(new SkillsDismantled(type, 1));
        MarkSkillData();
        Pay(skill.Dismentle);
    }

    /// <summary>Dismantles every spare card of the skill; nothing without one.</summary>
    public void DismentleAll(SkillType type)
    {
        if (Find(type) is not { Amount: > 0 } skill) return;
        var cards = skill.Amount;
        skill.Amount = 0;
        skill.Notify();
        MarkSkillData();
        Pay(Times(cards, skill.Dismentle));
        Raise(new SkillsDismantled(type, cards));
    }

    /// <summary>
    /// Dismantles every spare card of the skills of <paramref name="grade"/> and <paramref name="actType"/> (a timed
    /// buff counting as active), in table order, and pays the pieces of them all at once.
    /// </summary>
    public void DismentleViaGrade(Grade grade, ActivateType actType)
    {
        ulong total = 0;
        var any = false;
        foreach (var skill in _skillList)
        {
            if (skill.grade != grade || !SameKind(skill.actType, actType) || skill.Amount == 0) continue;
            var cards = skill.Amount;
            skill.Amount = 0;
            skill.Notify();
            var pay = Times(cards, skill.Dismentle);
            total = pay > ulong.MaxValue - total ? ulong.MaxValue : total + pay;
            Raise(new SkillsDismantled(skill.type, cards));
            any = true;
        }
        if (!any) return;
        MarkSkillData();
        Pay(total);
    }

    private static void Pay(ulong pieces)
    {
        if (pieces > 0) Remains.Get.EarnSkillPiece(pieces);
    }
}
