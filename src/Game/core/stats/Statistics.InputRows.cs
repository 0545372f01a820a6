/*
 * Maps a changed stat input to the recompute steps it runs, so only part of the final values is
 * rebuilt. Order matters inside a handler: UpdateDamage bakes attack and the damage multipliers
 * into the hit tables, and UpdateCombatPower reads those tables plus maximum health. A step placed
 * after its reader would leave that reader on old values until another input runs it.
 */
namespace Game.Core.Stats;

// The recompute steps each input runs, in order: one method per group of inputs that run the same steps.
public sealed partial class Statistics
{
    private void OnEvolutionHealthInput()
    {
        UpdateCondition();
        UpdateMaxHealth();
        UpdateRecovery();
    }

    private void OnConditionInput()
    {
        UpdateCondition();
        UpdateMaxHealth();
        UpdateRecovery();
        UpdateCombatPower();
    }

    private void OnBasicEfficiencyInput()
    {
        UpdateCondition();
        UpdateAttack();
        UpdateXCritDmg();
        // Also notifies the damage subscribers, so attack and the critical multiplier must be
        // final before this call.
        UpdateDamage();
        UpdateMaxHealth();
        UpdateRecovery();
        UpdateCombatPower();
    }

    private void OnAbilityEfficiencyInput()
    {
        UpdateCondition();
        UpdateMaxHealth();
        UpdateRecovery();
        UpdateAttack();
        UpdateXCritDmg();
        UpdateXDamage();
        UpdateXNormal();
        UpdateXSkillDamage();
        // The boss multiplier enters neither the hit tables nor combat power; callers of GetDamage
        // apply it.
        UpdateDmgToBoss();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnHealthPercentInput()
    {
        UpdateMaxHealth();
        UpdateRecovery();
        UpdateCombatPower();
    }

    private void OnMagicEfficiencyInput()
    {
        UpdateMaxHealth();
        UpdateRecovery();
        UpdateXDamage();
        UpdateXSkillDamage();
        UpdateDmgToBoss();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnAttackInput()
    {
        UpdateAttack();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnLevelDamageInput()
    {
        UpdateAttack();
        UpdateXDamage();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnAllDamageInput()
    {
        UpdateXDamage();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnNormalDamageInput()
    {
        UpdateXNormal();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnCritDamageInput()
    {
        UpdateXCritDmg();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnSuperDamageInput()
    {
        UpdateXSuperDmg();
        UpdateDamage();
        UpdateCombatPower();
    }

    private void OnDashDamageInput()
    {
        UpdateXDashDmg();
        UpdateDamage();
        UpdateCombatPower();
    }

    /// <summary>
    /// The hit tables hold no chances, and GetDamage reads the chance at each roll, so no table
    /// rebuild is needed.
    /// </summary>
    private void OnCritChanceInput()
    {
        UpdateCritChance();
        UpdateCombatPower();
    }

    private void OnSuperChanceInput()
    {
        UpdateSuperChance();
        // Chances only shift the weights here: critical 20 and super 50 weigh normal, critical and
        // super hits 0.8, 0.1 and 0.1.
        UpdateCombatPower();
    }

    private void OnSkillDamageInput()
    {
        UpdateXSkillDamage();
        // Skill damage is not baked into the tables; combat power takes it as a factor, multiplier
        // × 0.9 + 1.
        UpdateCombatPower();
    }

    private void OnPhysicDamageInput()
    {
        UpdatePhysicDmg();
        UpdateCombatPower();
    }

    /// <summary>
    /// Combat power reads no mana value, so it is not recomputed.
    /// </summary>
    private void OnManaInput()
    {
        UpdateMaxMana();
        UpdateManaRecovery();
    }
}
