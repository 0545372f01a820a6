using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// Restoring the saved levels.
public sealed partial class BasicStatGrowth
{
    /// <summary>
    /// Restores the saved levels with the basic screen's bulk scale, prices each track against its paying balance,
    /// follows the gold and gem balances from now on and gives the stat sheet every track's value at its level.
    /// </summary>
    public void Init(SaveData data)
    {
        var scale = EnvironmentData.Get().BasicScale;
        var gold = LevelGrowth.Get.Gold;
        var gem = Remains.Get.Gem;
        Attack.Init(data.attackLevel, scale, gold);
        Health.Init(data.healthLevel, scale, gold);
        CritChance.Init(data.critChanceLevel, scale, gold);
        CritDmg.Init(data.critDmgLevel, scale, gold);
        Attack2.Init(data.attack2Level, scale, gem);
        Health2.Init(data.heath2Level, scale, gem);
        Mana.Init(data.ManaLevel, scale, gem);
        _selectedScale = scale;
        // The wallet is applied after the growth rows: the gem tracks are repriced when its balances arrive.
        LevelGrowth.Get.Subscribe((ISubscriber<Stat>)this);
        Remains.Get.Subscribe(Remains.CurrencyType.Gem, this);
        var sheet = Statistics.Get;
        sheet.AddAp_Stat1 = Attack.GrowValue;
        sheet.AddHp_Stat1 = Health.GrowValue;
        sheet.CritChance_Stat1 = CritChance.GrowValue;
        sheet.AddCritDmg_Stat1 = CritDmg.GrowValue;
        sheet.AddAp2_Stat1 = Attack2.GrowValue;
        sheet.AddHp2_Stat1 = Health2.GrowValue;
        sheet.AddMana_Stat1 = Mana.GrowValue;
    }
}
