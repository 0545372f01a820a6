/*
 * Supplies the fixed Korean wording that stands before and after a skill's power figure, so only
 * the number has to be worked out elsewhere. A private table maps skill types to prefix and suffix
 * pairs, and the one public lookup reads it without changing it, falling back to two empty
 * strings.
 */
using Game.Battle.Skills;

namespace Game.Gear.Skills.UI;

/// <summary>The two halves of each skill's description, put around its power at its level.</summary>
public static class SkillDescriptions
{
    /// <summary>
    /// Shared by the skills that strike for a share of attack power. It opens with the percent
    /// sign, so the number goes straight against it.
    /// </summary>
    private const string Strike = "% 피해를 줍니다";

    /// <summary>
    /// Prefixes carry no trailing space, so joining the halves needs one before the number: "번개를 내려
    /// 공격력의 150% 피해를 줍니다". A repeated key would silently replace the earlier entry, because the
    /// indexer assigns rather than adds.
    /// </summary>
    private static readonly Dictionary<SkillType, (string Prefix, string Suffix)> Parts = new()
    {
        [SkillType.Lightning] = ("번개를 내려 공격력의", Strike), [SkillType.StoneRain] = ("돌비를 뿌려 공격력의", Strike),
        [SkillType.FlameWing] = ("불꽃 날개로 공격력의", Strike), [SkillType.FireAura] = ("주위를 태워 공격력의", Strike),
        [SkillType.BurningParty] = ("화염을 퍼부어 공격력의", Strike), [SkillType.IceSword] = ("얼음 검으로 공격력의", Strike),
        [SkillType.StoneBolt] = ("바위를 날려 공격력의", Strike), [SkillType.FireSword] = ("불의 검으로 공격력의", Strike),
        [SkillType.IceBall] = ("얼음 구슬로 공격력의", Strike), [SkillType.ThunderBolt] = ("벼락을 떨어뜨려 공격력의", Strike),
        [SkillType.DemonSpear] = ("마창을 던져 공격력의", Strike), [SkillType.Judgement] = ("심판을 내려 공격력의", Strike),
        [SkillType.DevilStorm] = ("폭풍을 일으켜 공격력의", Strike), [SkillType.BurningAbyss] = ("심연의 불꽃으로 공격력의", Strike),
        [SkillType.FuryofGod] = ("신의 분노로 공격력의", Strike),
        [SkillType.HealingBreath] = ("최대 체력의", "% 만큼 체력을 회복합니다"),
        [SkillType.IronWill] = ("잠시 동안 피해 무시", "% 증가"), [SkillType.Berserker] = ("잠시 동안 공격력", "% 증가"),
        [SkillType.HolyShield] = ("잠시 동안 받는 피해", "% 감소"), [SkillType.QuickBoots] = ("잠시 동안 이동 속도", "% 증가"),
        [SkillType.SoulDefence] = ("받는 피해", "% 감소"), [SkillType.MysticSpell] = ("스킬 피해", "% 증가"),
        [SkillType.RapidStep] = ("이동 속도", "% 증가"), [SkillType.EternalSoul] = ("최대 마나", "% 증가"),
        [SkillType.ShadowDance] = ("회피 확률", "% 증가"), [SkillType.WarCry] = ("기본 공격 피해", "% 증가"),
    };

    /// <summary>The halves of the skill's description; two empty ones for a skill without.</summary>
    public static (string Prefix, string Suffix) Of(SkillType type) => Parts.GetValueOrDefault(type, ("", ""));
}
