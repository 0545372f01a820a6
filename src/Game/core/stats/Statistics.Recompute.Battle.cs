namespace Game.Core.Stats;

// The recompute steps of speeds, dash, soul dash, defences, mana and reward multipliers, and the full recompute.
public sealed partial class Statistics
{
    /// <summary>
    /// The shortest dash cool-down. Reductions can add up past the base cool-down; a zero or negative cool-down
    /// would let the hero dash every frame and divides by zero in the cool-down read-outs.
    /// </summary>
    public const double MinDashCooltime = 0.1;

    private void UpdateAttackSpeed()
    {
        _finalXAttackSpeed.Get = (_addASpeed_Sp.Get + _extraASpeed_AD.Get) * 0.01 + _addAttackSpeed_Act.Get;
        _finalAttackSpeed.Get = _baseAttackSpeed.Get * (_finalXAttackSpeed.Get + 1);
    }

    private void UpdateMovingSpeed()
    {
        _finalXMovingSpeed.Get = (_addMSpeed_Sp.Get + _extraMSpeed_AD.Get) * 0.01
            + _addMovingSpeed_P.Get + _addMovingSpeed_Act.Get;
        _finalMovingSpeed.Get = _baseMovingSpeed.Get * (_finalXMovingSpeed.Get + 1);
    }

    private void UpdateDashCount() => _finalDashCount.Get = _baseCombo.Get + _extraDashCount_D.Get;

    private void UpdateDashCooltime() =>
        _finalDashCooltime.Get = Math.Max(_baseCooltime.Get - _reduceDashCooltime_D.Get, MinDashCooltime);

    private void UpdateSoulDamage() => _finalSoulDashDmg.Get = _soulDamage_D.Get * 0.01;

    private void UpdateSoulChance() => _finalSoulDashChance.Get = _soulChance_D.Get;

    private void UpdateSoulMax() => _finalSoulDashMax.Get = _soulMax_D.Get * 0.01;

    private void UpdateEvasionChance() => _finalEvasionChance.Get = _evasionChance_P.Get;

    // The IronWill buff writes its skill value as a fraction, like the other active buffs; reading it as a
    // percent would make the buff a hundred times weaker than its chart value.
    private void UpdateIgnoreDmgChance() =>
        _finalIgnoreDmgChance.Get = _addIgnoreDmg_Dance.Get * 0.01 * (_xIgnoreDmg_Act.Get + 1);

    private void UpdateReduceDmg() =>
        _finalReduceDmg.Get = _addReduceDmg_S2.Get * 0.01 + _addReduceDmg_P.Get * (_xReduceDmg_Act.Get + 1);

    private void UpdateMaxMana() =>
        _finalMaxMana.Get = (_baseManaPoint.Get + _addMana_S.Get + _addMana_S2.Get) * (_addMana_P.Get + 1);

    private void UpdateManaRegen() => _finalManaRegen.Get = _baseManaRegen.Get;

    private void UpdateManaRecovery() =>
        _finalManaRecovery.Get = _addManaRecovery_S2.Get < 0.00001 ? 0 : _addManaRecovery_S2.Get;

    private void UpdateExtraExp() =>
        _finalExtraExp.Get = (_addExp_Cd.Get + _addExp_Dance.Get + _xExp_COS.Get) * 0.01 + 1;

    private void UpdateExtraGold() => _finalExtraGold.Get = (_addGold_Cd.Get + _addGold_Dance.Get) * 0.01 + 1;

    /// <summary>
    /// Recomputes every final value once all sources have pushed their saved inputs. The mana recovery is left
    /// out: it reads one input, whose write has already run it. The condition runs first so that a sheet which
    /// never received level data still gets its health from the default level.
    /// </summary>
    public void UpdateAll()
    {
        UpdateCondition();
        UpdateMaxHealth();
        UpdateRecovery();
        UpdateReduceDmg();
        UpdateEvasionChance();
        UpdateIgnoreDmgChance();
        UpdateCritChance();
        UpdateSuperChance();
        UpdateXCritDmg();
        UpdateXSuperDmg();
        UpdateAttack();
        UpdateXDamage();
        UpdateXNormal();
        UpdateXDashDmg();
        UpdatePhysicDmg();
        UpdateXSkillDamage();
        UpdateDmgToBoss();
        UpdateDamage();
        UpdateCombatPower();
        UpdateDashCount();
        UpdateDashCooltime();
        UpdateSoulDamage();
        UpdateSoulChance();
        UpdateSoulMax();
        UpdateAttackSpeed();
        UpdateMovingSpeed();
        UpdateMaxMana();
        UpdateManaRegen();
        UpdateExtraExp();
        UpdateExtraGold();
    }
}
