using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// Restoring the saved levels.
public sealed partial class DashGrowth
{
    /// <summary>
    /// Restores the saved levels with the dash screen's bulk scale, prices each track against the magic-stone
    /// balance, follows that balance from now on and gives the stat sheet every track's value at its level.
    /// </summary>
    public void Init(SaveData data)
    {
        var scale = EnvironmentData.Get().DashScale;
        var stones = Remains.Get.MagicStone;
        DashDamage.Init(data.dashDmgLevel, scale, stones);
        DashCount.Init(data.dashCountLevel, scale, stones);
        Cooltime.Init(data.cooltimeLevel, scale, stones);
        SoulDamage.Init(data.sDmgLevel, scale, stones);
        SoulChance.Init(data.sChanceLevel, scale, stones);
        SoulMax.Init(data.sMaxLevel, scale, stones);
        _selectedScale = scale;
        // The wallet is applied after the growth rows: the tracks are repriced when its balances arrive.
        Remains.Get.Subscribe(Remains.CurrencyType.MagicStone, this);
        var sheet = Statistics.Get;
        sheet.XDamage_Dash = DashDamage.GrowValue;
        sheet.ExtraCount_Dash = DashCount.GrowValue;
        sheet.Cooltime_Dash = Cooltime.GrowValue;
        sheet.SoulDamage_Dash = SoulDamage.GrowValue;
        sheet.SoulChance_Dash = SoulChance.GrowValue;
        sheet.SoulMax_Dash = SoulMax.GrowValue;
    }
}
