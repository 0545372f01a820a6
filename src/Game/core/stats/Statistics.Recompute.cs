/*
 * Each step rebuilds one final value from the current input cells and stores it in that value's
 * cell, taking no arguments and returning nothing. Health is a chain: UpdateCondition feeds
 * UpdateMaxHealth, which feeds UpdateRecovery, so a change to an early link must re-run the later
 * ones in that order, as the LevelData setter does. The attack, damage, critical and super steps
 * here read inputs only and do not depend on one another.
 */
using Game.Core.Values;

namespace Game.Core.Stats;

// The recompute steps of health, attack and the damage multipliers. Products run left to right in the order written,
// because Stat products round at every step and the order is part of the result.
public sealed partial class Statistics
{
    /// <summary>
    /// Turns percent points into a fraction, 25 into 0.25; callers add 1 to get a factor. Inputs
    /// added to 1 without it, such as _xDamage_Act, are already fractions.
    /// </summary>
    private static double Pct(double percent) => percent * 0.01;

    /// <summary>
    /// Scales the _Ab inputs before the 1 is added: a 20 percent bonus at 50 efficiency gives 0.2 *
    /// 1.5 + 1 = 1.3. It is worked out on each read, so a new efficiency reaches a final value only
    /// when the steps using it run again.
    /// </summary>
    private double AbilityAmp => Pct(_abilityEfficiency_Vocal.Get) + 1;

    private double MagicAmp => Pct(_specialEfficiency_Vocal.Get) + 1;

    private double BasicAmp => Pct(_stat1Efficiency_Vocal.Get) + 1;

    private void UpdateCondition()
    {
        double level = _baseLevel.Get;
        // Only this bought part grows with level: at level 100 and a constant of 0.014 it is
        // multiplied by 2.4 before BasicAmp.
        var flat = (_addHp_S.Get + _addHp2_S.Get) * (_hpCommonConst_S.Get * level + 1) * BasicAmp;
        var sum = _baseHP_Level.Get + flat;
        sum = sum + _addHp_Cd.Get;
        sum = sum + _addHp_Ev.Get;
        sum = sum + _addHp_Ab.Get * AbilityAmp;
        // The two equipment percents add up before the efficiency scales them: 30 and 20 at 10
        // efficiency give 0.5 * 1.1 + 1 = 1.55.
        var equipment = Pct(_xHp_Eq.Get + _xHpComplete_Eq.Get) * (Pct(_armorEfficiency_Vocal.Get) + 1) + 1;
        _finalCondition.Get = sum * equipment;
    }

    private void UpdateMaxHealth()
    {
        var health = _finalCondition.Get
            * (Pct(_xHp_Level.Get) + 1)
            * (Pct(_xHp_Cd.Get) + 1)
            * (Pct(_xHp_S2.Get) + 1)
            * (Pct(_xHp_Sp.Get) * MagicAmp + 1)
            * (Pct(_xHp_PD.Get) + 1)
            * (Pct(_xHp_Ev.Get) + 1)
            * (Pct(_xHp_Dance.Get) + 1)
            * (Pct(_xHealth_PS.Get) + 1)
            * (Pct(_xHp_AD.Get) + 1)
            * (Pct(_xHp_Ab.Get) * AbilityAmp + 1)
            * (Pct(_xHp_COS.Get) + 1);
        _finalMaxHealth.Get = health;
    }

    // Any recovery at all heals at least 1, so a tiny bonus is never shown as healing nothing.
    private void UpdateRecovery()
    {
        // A bonus under this threshold counts as none and must return here, or the floor below
        // would turn it into a heal of 1.
        if (_addRecovery_S2.Get < 0.00001)
        {
            _finalRecovery.Get = new Stat(0, 1);
            return;
        }
        var heal = _finalMaxHealth.Get * (_addRecovery_S2.Get * 0.01);
        if (heal.SmallerThanOne()) heal = new Stat(1.0, 1);
        _finalRecovery.Get = heal;
    }

    private void UpdateAttack()
    {
        var sum = _baseAP_Level.Get + _addAp_Ev.Get;
        sum = sum + _addAp_Cd.Get;
        sum = sum + _addAp_S.Get * BasicAmp;
        sum = sum + _addAp2_S.Get * BasicAmp;
        sum = sum + _addAp_Ab.Get * AbilityAmp;
        var equipment = Pct(_xAp_Eq.Get + _xApComplete_Eq.Get) * (Pct(_weaponEfficiency_Vocal.Get) + 1) + 1;
        _finalAttackPower.Get = sum * equipment;
    }

    private void UpdateXDamage()
    {
        // With every bonus at zero this equals _xDamageConst, which is a plain factor and gets no
        // added 1.
        _xFinalAllDmg.Get = (Pct(_xDmg_Level.Get) + 1)
            * (Pct(_xDamage_Sp.Get) * MagicAmp + 1)
            * (Pct(_xDamage_Cd.Get) + 1)
            * (Pct(_xDamage_PD.Get) + 1)
            * (Pct(_xDamage_Ev.Get) + 1)
            * (Pct(_xDamage_Ab.Get) * AbilityAmp + 1)
            * (Pct(_xDamage_Rap.Get) + 1)
            * (Pct(_xDamage_AD.Get) + 1)
            * (Pct(_xDamage_AC.Get) + 1)
            * (_xDamage_Act.Get + 1)
            * (Pct(_xDmg_COS.Get) + 1)
            * _xDamageConst.Get;
    }

    private void UpdateXNormal()
    {
        _xFinalNormalDmg.Get = (_xNormalDmg_P.Get + 1)
            * (Pct(_xNormalDmg_Ab.Get) * AbilityAmp + 1)
            * (Pct(_xNormal_Ev.Get) + 1)
            * (Pct(_xNormalDmg_PS.Get) + 1)
            * (Pct(_xNormalDmg_Rap.Get) + 1)
            * (Pct(_xNormal_COS.Get) + 1);
    }

    /// <summary>
    /// The track's percent adds to the base instead of multiplying it: 1.1 with 50 gives 1.6.
    /// </summary>
    private void UpdateXDashDmg() => _xFinalDashDmg.Get = _baseDashDmg.Get + _xDashDmg_D.Get * 0.01;

    private void UpdateXSkillDamage()
    {
        _xFinalSkillDmg.Get = (Pct(_xSkillDmg_S2.Get) + 1)
            * (Pct(_xSkillDmg_Sp.Get) * MagicAmp + 1)
            * (Pct(_xSkillDmg_Ab.Get) * AbilityAmp + 1)
            * (Pct(_xSkillDmg_Rap.Get) + 1)
            * (Pct(_xSkillDmg_Ev.Get) + 1)
            * (_xSkillDmg_P.Get + 1);
    }

    private void UpdatePhysicDmg() =>
        _xFinalPhysicDmg.Get = (Pct(_xPhysicDmg_Ev.Get) + 1) * (Pct(_xPhysicDmg_Rap.Get) + 1);

    private void UpdateDmgToBoss()
    {
        _xFinalDmgToBoss.Get = (Pct(_xDmgToBoss_Rap.Get) + 1)
            * (Pct(_xDmgToBoss_Ab.Get) * AbilityAmp + 1)
            * (Pct(_xDmgToBoss_Sp.Get) * MagicAmp + 1);
    }

    private void UpdateCritChance() => _finalCritChance.Get = _critChance_S.Get;

    private void UpdateXCritDmg()
    {
        // BasicAmp scales the bought part only, not the base: 2 plus 100 percent at an amp of 1.2
        // gives 3.2 before the other factors.
        _finalCritDmg.Get = (_baseCritDmg.Get + Pct(_addCritDmg_S.Get) * BasicAmp)
            * (Pct(_xCritDmg_Rap.Get) + 1)
            * (Pct(_xCritDmg_Cd.Get) + 1)
            * (Pct(_xCritDmg_Ev.Get) + 1)
            * (Pct(_xCritDmg_Ab.Get) * AbilityAmp + 1)
            * (Pct(_xCriAp_Eq.Get + _xCriApComplete_Eq.Get) + 1);
    }

    private void UpdateSuperChance() => _finalSuperChance.Get = _addSuperChance_S2.Get + _addSuperChance_Dance.Get;

    private void UpdateXSuperDmg()
    {
        _finalSuperDmg.Get = (_baseSuperDmg.Get + _xSuperDmg_Rap.Get * 0.01)
            * (Pct(_xSuperDmg_Ev.Get) + 1)
            * (Pct(_xSuperDmg_COS.Get) + 1);
    }
}
