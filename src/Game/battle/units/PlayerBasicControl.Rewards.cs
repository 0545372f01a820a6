using Engine.Core;
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide;
using Game.Offers;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Units;

// What a kill pays: the timed drop, healing and mana, experience, gold, stones and boss gems, and the counters.
public partial class PlayerBasicControl
{
    // With no combat power (or before the stat sheet has computed it) the drop still comes, at most this many
    // times slower than at full power, rather than after an interval divided by zero.
    private const double MinPowerShare = 0.01;

    /// <summary>The in-game banner of the scene, found when first needed.</summary>
    protected internal IngameItemNotice? _notice;

    private IngameItemNotice? Notice => _notice is { } live && IsAlive(live) ? live : _notice = IngameItemNotice.Current;

    /// <summary>Arms the timed drop: due after 240 ÷ (power share × drops per hour) × random 10..29 seconds.</summary>
    public void CalculateRewardTime()
    {
        _haveReward = true;
        var share = PowerShare(Sheet.FinalCombatPower, StagePlanner.Get()?.GetRecommanded ?? new Stat(0));
        var r = GameRandom.Shared.Next(10, 30);
        _rewardTime = Time.TimeAsDouble + 240.0 / (share * _rewardCountPerHour) * r;
    }

    /// <summary>
    /// The combat power's share of the recommended power, 1 at or above it: the power brought to the recommended
    /// power's unit, then the mantissas divided; never below <see cref="MinPowerShare"/>.
    /// </summary>
    public static double PowerShare(Stat power, Stat recommended)
    {
        if (power > recommended || !recommended.BiggerThanZero()) return 1;
        power.ScaleTo(recommended._unit);
        var share = power._value / recommended._value;
        return double.IsFinite(share) && share > MinPowerShare ? share : MinPowerShare;
    }

    /// <summary>Heals <c>FinalRecovery</c> × <paramref name="killCount"/>, never above the maximum health.</summary>
    public void Recovery(int killCount) => Recovery(Sheet.FinalRecovery * killCount);

    /// <summary>Heals by <paramref name="amount"/>, never above the maximum health (the heal skill).</summary>
    public void Recovery(Stat amount)
    {
        var max = Sheet.FinalMaxHealth;
        var health = _currentHp.Get + amount;
        if (health > max) health = max;
        health.ScaleTo(max._unit);
        _currentHp.Get = health;
        NotifyHp(new RemainHp(health, Ratio(health, max)));
    }

    // Current health over maximum health: the current amount brought to the maximum's unit, mantissas divided.
    private static float Ratio(Stat health, Stat max)
    {
        health.ScaleTo(max._unit);
        return max.BiggerThanZero() ? (float)(health._value / max._value) : 0;
    }

    // One kill of the basic attack or a single hit, settled at once.
    private void SettleKill(EnemyControl enemy)
    {
        CheckTimedDrop();
        Recovery(1);
        ActiveSkillManager.Get?.RecoveryMana(1);
        LeaveNearby(enemy);
        var sums = new KillSums();
        sums.Add(this, enemy.Type);
        if (sums.counted) PayKillRewards(sums);
        if (enemy.Type == MonsterType.EnemyBoss && _bossRStone != 0) ShowBossBanner();
        GuidequestManager.instance?.Add(GuideData.GuideType.KillMonster, 1);
        PowerSaverUI.AddKillCount(1);
        BattlepassPopupUI.instance?.CheckKillProgress(1, false, true);
        ArchiveGrowth.Get.Add(ArchiveGrowth.ArchiveType.Kill, 1);
    }

    // The kills of one group hit, settled once for the whole group.
    private void SettleKills(KillSums sums)
    {
        CheckTimedDrop();
        Recovery(sums.count);
        ActiveSkillManager.Get?.RecoveryMana(sums.count);
        PayKillRewards(sums);
        PowerSaverUI.AddKillCount(sums.count);
        BattlepassPopupUI.instance?.CheckKillProgress(sums.count, false, true);
        ArchiveGrowth.Get.Add(ArchiveGrowth.ArchiveType.Kill, (ulong)sums.count);
        GuidequestManager.instance?.Add(GuideData.GuideType.KillMonster, sums.count);
    }

    private void PayKillRewards(in KillSums sums)
    {
        var stats = Sheet;
        LevelGrowth.Get.Earn((ulong)(stats.FinalExtraExp * sums.exp), sums.gold * stats.FinalExtraGold, sums.stones);
        Remains.Get.Earn(Remains.CurrencyType.Gem, sums.gems);
    }

    private void LeaveNearby(EnemyControl enemy)
    {
        _nearbyEnemies.Remove(enemy);
        if (_nearbyEnemies.Count == 0) _status &= ~Status.InBattle;
    }

    // The boss banner: a fresh banner with the boss's gold, stones and gems.
    private void ShowBossBanner()
    {
        var gold = _bossGold * Sheet.FinalExtraGold;
        Notice?.Init().AddGold(gold).AddRStone(_bossRStone).AddCurrency(Remains.CurrencyType.Gem, _bossGem);
    }

    // Pays the timed drop with the first kill after it is due, and arms the next one first.
    private void CheckTimedDrop()
    {
        if (!_haveReward || _rewardTime >= Time.TimeAsDouble) return;
        CalculateRewardTime();
        var planner = StagePlanner.Get();
        if (planner is null) return;
        switch (GameRandom.Shared.Next(0, 3))
        {
            case 0:
                EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Weapon, planner.GetEquipReward, 1);
                Notice?.Init(EquipmentManager.EquipmentType.Weapon, planner.GetEquipReward);
                PoserSaverUISub.AddEquipCount(1);
                break;
            case 1:
                EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Armor, planner.GetEquipReward, 1);
                Notice?.Init(EquipmentManager.EquipmentType.Armor, planner.GetEquipReward);
                PoserSaverUISub.AddArmorCount(1);
                break;
            default:
                CollectManager.Get.Earn(planner.GetCollectReward, 1);
                Notice?.Init(planner.GetCollectReward);
                PoserSaverUISub.AddCollectMat(1);
                break;
        }
    }

    // What a set of kills pays before the extra-experience and extra-gold factors, by the enemies' kinds.
    private struct KillSums
    {
        public int count;
        public bool counted;
        public ulong exp;
        public Stat gold;
        public ulong stones;
        public ulong gems;

        public void Add(PlayerBasicControl hero, MonsterType type)
        {
            count++;
            switch (type)
            {
                case MonsterType.EnemyBoss:
                    Add(hero._bossExp, hero._bossGold, hero._bossRStone, hero._bossGem);
                    break;
                case MonsterType.EnemyEpic:
                    Add(hero._epicExp, hero._epicGold, hero._epicRStone, 0);
                    break;
                case MonsterType.EnemyNormal:
                    Add(hero._exp, hero._gold, hero._rStone, 0);
                    break;
            }
        }

        private void Add(ulong e, Stat g, ulong s, ulong gem)
        {
            counted = true;
            exp += e;
            gold = gold + g;
            stones += s;
            gems += gem;
        }
    }
}
