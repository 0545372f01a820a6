using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Growth.Abilities;

// The applied preset's abilities, summed by type into the stat sheet.
public sealed partial class AbilityGrowth
{
    /// <summary>
    /// Sums the applied preset's lines from tier 0 up to the first closed one and sets the eight ability inputs of
    /// the stat sheet; unrolled lines add nothing.
    /// </summary>
    public void ApplyAbility()
    {
        var attack = new Stat(0);
        var health = new Stat(0);
        Span<double> percents = stackalloc double[(int)AbilityType.criDam + 1];
        var lines = _presets[_selectedPreset];
        for (var tier = 0; tier < lines.Length && tier < _chartList.Length && lines[tier].q != Closed.q; tier++)
        {
            var ability = _chartList[tier].qualities[lines[tier].q].abilities[lines[tier].a];
            switch (ability.type)
            {
                case AbilityType.None: break;
                case AbilityType.baseAP: attack += new Stat(ability.increase); break;
                case AbilityType.baseHP: health += new Stat(ability.increase); break;
                default: percents[(int)ability.type] += ability.increase; break;
            }
        }
        var sheet = Statistics.Get;
        sheet.AddAP_Ability = attack;
        sheet.AddHp_Ability = health;
        sheet.XHp_Ability = percents[(int)AbilityType.maxHP];
        sheet.XDamage_Ability = percents[(int)AbilityType.dam];
        sheet.XNormalDmg_Ability = percents[(int)AbilityType.norDam];
        sheet.XSkillDmg_Ability = percents[(int)AbilityType.skillDam];
        sheet.XDmgToBoss_Ability = percents[(int)AbilityType.bossDam];
        sheet.XCritDmg_Ability = percents[(int)AbilityType.criDam];
    }
}
