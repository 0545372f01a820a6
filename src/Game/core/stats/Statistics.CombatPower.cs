namespace Game.Core.Stats;

// The combat power shown to the player: the expected middle hit weighted by the skill and physical multipliers,
// plus the maximum health.
public sealed partial class Statistics
{
    private const int MiddleEntry = 2;

    private void UpdateCombatPower()
    {
        var crit = _finalCritChance.Get * 0.01;
        var super = _finalSuperChance.Get * 0.01;
        var expected = _damages[MiddleEntry].GetStat * (1 - crit);
        expected = expected + _critDamages[MiddleEntry].GetStat * (crit * (1 - super));
        expected = expected + _superDamages[MiddleEntry].GetStat * (crit * super);
        var power = expected * (_xFinalSkillDmg.Get * 0.9 + 1) * (_xFinalPhysicDmg.Get * 0.1 + 1);
        _finalCombatPower.Get = power + _finalMaxHealth.Get;
    }
}
