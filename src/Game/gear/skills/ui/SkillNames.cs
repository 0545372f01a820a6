/*
 * Maps skill types to the Korean names printed on the cells and in the details; a type without an
 * entry gives an empty text instead of an exception, so a new skill stays nameless on screen until
 * it is added here.
 */
using Game.Battle.Skills;

namespace Game.Gear.Skills.UI;

/// <summary>The Korean names of the skills the screen lists.</summary>
public static class SkillNames
{
    /// <summary>
    /// The indexer form overwrites on a repeated key rather than throwing, so a skill listed twice
    /// would silently keep the later name.
    /// </summary>
    private static readonly Dictionary<SkillType, string> Names = new()
    {
        [SkillType.Lightning] = "라이트닝", [SkillType.StoneRain] = "스톤 레인", [SkillType.SoulDefence] = "소울 디펜스",
        [SkillType.MysticSpell] = "미스틱 스펠", [SkillType.FlameWing] = "플레임 윙", [SkillType.FireAura] = "파이어 오라",
        [SkillType.BurningParty] = "버닝 파티", [SkillType.IceSword] = "아이스 소드", [SkillType.StoneBolt] = "스톤 볼트",
        [SkillType.IronWill] = "아이언 윌", [SkillType.RapidStep] = "래피드 스텝", [SkillType.EternalSoul] = "이터널 소울",
        [SkillType.FireSword] = "파이어 소드", [SkillType.IceBall] = "아이스 볼", [SkillType.HealingBreath] = "힐링 브레스",
        [SkillType.ThunderBolt] = "썬더 볼트", [SkillType.Berserker] = "버서커", [SkillType.HolyShield] = "홀리 실드",
        [SkillType.ShadowDance] = "섀도우 댄스", [SkillType.WarCry] = "워크라이", [SkillType.QuickBoots] = "퀵 부츠",
        [SkillType.DemonSpear] = "데몬 스피어", [SkillType.Judgement] = "저지먼트", [SkillType.DevilStorm] = "데빌 스톰",
        [SkillType.BurningAbyss] = "버닝 어비스", [SkillType.FuryofGod] = "퓨리 오브 갓",
    };

    /// <summary>The skill's name; empty for a slot mark or a skill without one.</summary>
    public static string Of(SkillType type) => Names.GetValueOrDefault(type, "");
}
