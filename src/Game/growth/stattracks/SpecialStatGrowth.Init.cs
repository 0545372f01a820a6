using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// Restoring the saved levels.
public sealed partial class SpecialStatGrowth
{
    /// <summary>
    /// Restores the saved levels with the magic screen's bulk scale, prices each track against the magic-stone
    /// balance, follows that balance from now on and gives the stat sheet every track's value at its level.
    /// </summary>
    public void Init(SaveData data)
    {
        var scale = EnvironmentData.Get().MagicScale;
        var stones = Remains.Get.MagicStone;
        Damage.Init(data.damageLevel, scale, stones);
        Health.Init(data.healthLevel, scale, stones);
        SkillDmg.Init(data.skillDmgLevel, scale, stones);
        DmgToBoss.Init(data.dmgToBossLevel, scale, stones);
        AttackSpeed.Init(data.attackSpeedLevel, scale, stones);
        MovingSpeed.Init(data.movingSpeedLevel, scale, stones);
        _selectedScale = scale;
        // The wallet is applied after the growth rows: the tracks are repriced when its balances arrive.
        Remains.Get.Subscribe(Remains.CurrencyType.MagicStone, this);
        var sheet = Statistics.Get;
        sheet.XDamage_Sp = Damage.GrowValue;
        sheet.XHp_Sp = Health.GrowValue;
        sheet.XSkillDmg_Sp = SkillDmg.GrowValue;
        sheet.XDmgToBoss_Sp = DmgToBoss.GrowValue;
        sheet.AddAttackSpeed_Sp = AttackSpeed.GrowValue;
        sheet.AddMovingSpeed_Sp = MovingSpeed.GrowValue;
    }
}
