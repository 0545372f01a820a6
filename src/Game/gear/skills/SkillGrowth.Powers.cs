using Game.Battle.Skills;
using Game.Core.Charts;

namespace Game.Gear.Skills;

// The two power charts: row k is each skill's power at level k, in percent, one column per skill.
public sealed partial class SkillGrowth
{
    /// <summary>The columns of the passive skill chart.</summary>
    public static readonly IReadOnlyList<SkillType> PassiveColumns =
    [
        SkillType.SoulDefence, SkillType.MysticSpell, SkillType.RapidStep, SkillType.EternalSoul, SkillType.ShadowDance,
        SkillType.WarCry,
    ];

    /// <summary>The columns of the active skill chart.</summary>
    public static readonly IReadOnlyList<SkillType> ActiveColumns =
    [
        SkillType.Lightning, SkillType.StoneRain, SkillType.FlameWing, SkillType.FireAura, SkillType.BurningParty,
        SkillType.IceSword, SkillType.StoneBolt, SkillType.IronWill, SkillType.FireSword, SkillType.IceBall,
        SkillType.HealingBreath, SkillType.ThunderBolt, SkillType.Berserker, SkillType.HolyShield, SkillType.QuickBoots,
        SkillType.DemonSpear, SkillType.Judgement, SkillType.DevilStorm, SkillType.BurningAbyss, SkillType.FuryofGod,
    ];

    /// <summary>Takes the passive skill chart (position 33): the power lists of the six passive skills.</summary>
    /// <exception cref="ChartFormatException">A cell does not read, or the levels differ from the cost chart's; the powers held before stay.</exception>
    public void LoadPassiveSkillChart(ChartRows rows) => LoadPowers(rows, PassiveColumns);

    /// <summary>Takes the active skill chart (position 34): the power lists of the twenty cast skills.</summary>
    /// <exception cref="ChartFormatException">A cell does not read, or the levels differ from the cost chart's; the powers held before stay.</exception>
    public void LoadActiveSkillChart(ChartRows rows) => LoadPowers(rows, ActiveColumns);

    // A level the cost chart sells needs a power, and a power beyond the cost chart could never be bought.
    private void LoadPowers(ChartRows rows, IReadOnlyList<SkillType> columns)
    {
        if (rows.Count == 0) throw new ChartFormatException(rows.Chart, null, null, "expected a row for level 0 at least");
        if (_skillList.Select(s => s.costList.Length).FirstOrDefault(n => n > 0) is var levels and > 0 && levels != rows.Count)
            throw new ChartFormatException(rows.Chart, null, null, $"expected the {levels} levels of the cost chart, got {rows.Count}");
        var skills = _skillList.Where(s => columns.Contains(s.type)).ToList();
        var powers = skills.ToDictionary(s => s, _ => new double[rows.Count]);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            foreach (var (skill, list) in powers) list[i] = row.GetDouble(skill.type.ToString());
        }
        foreach (var (skill, list) in powers) skill.powerList = list;
    }
}
