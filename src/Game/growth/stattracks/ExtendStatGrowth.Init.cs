using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// Restoring the saved levels.
public sealed partial class ExtendStatGrowth
{
    /// <summary>
    /// Restores the saved levels with the extended screen's bulk scale, prices each track against its paying
    /// balance, follows the gem and gold balances from now on and gives the stat sheet every track's value at its
    /// level.
    /// </summary>
    public void Init(SaveData data)
    {
        var scale = EnvironmentData.Get().ExtentScale;
        var gem = Remains.Get.Gem;
        Health.Init(data.healthLevel, scale, LevelGrowth.Get.Gold);
        Recovery.Init(data.recoveryLevel, scale, gem);
        Mana.Init(data.manaLevel, scale, gem);
        ManaRecovery.Init(data.manaRecoveryLevel, scale, gem);
        SuperChance.Init(data.superChanceLevel, scale, gem);
        SkillDmg.Init(data.skillDmgLevel, scale, gem);
        ReduceDmg.Init(data.reduceDmgLevel, scale, gem);
        _selectedScale = scale;
        // The wallet is applied after the growth rows: the gem tracks are repriced when its balances arrive.
        Remains.Get.Subscribe(Remains.CurrencyType.Gem, this);
        LevelGrowth.Get.Subscribe((ISubscriber<Stat>)this);
        var sheet = Statistics.Get;
        sheet.XHp_Stat2 = Health.GrowValue;
        sheet.AddRecovery_Stat2 = Recovery.GrowValue;
        sheet.AddMana_Stat2 = Mana.GrowValue;
        sheet.AddManaRecovery_S2 = ManaRecovery.GrowValue;
        sheet.AddSuperChance_Stat2 = SuperChance.GrowValue;
        sheet.XSkillDmg_Stat2 = SkillDmg.GrowValue;
        sheet.AddReduceDmg_Stat2 = ReduceDmg.GrowValue;
    }
}
