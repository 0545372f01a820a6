using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Platform;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Units;

// How the hero settles its kills: the timed drop, healing and mana, what its kill rule pays, the boss banner and the
// kill report to the progress counters.
public partial class PlayerBasicControl
{
    /// <summary>What this hero's kills pay and count; the stage's values are taken again at every birth.</summary>
    public KillRewards KillRewards { get; } = new();

    // With no combat power (or before the stat sheet has computed it) the drop still comes, at most this many
    // times slower than at full power, rather than after an interval divided by zero.
    private const double MinPowerShare = 0.01;

    /// <summary>The in-game banner of the scene, found when first needed.</summary>
    protected internal IngameItemNotice? _notice;

    private IngameItemNotice? Notice => _notice is { } live && IsAlive(live) ? live : _notice = GameContext.Current.TryRegistered<IngameItemNotice>();

    /// <summary>Arms the timed drop: due after 240 ÷ (power share × drops per hour) × random 10..29 seconds.</summary>
    public void CalculateRewardTime()
    {
        _haveReward = true;
        var share = PowerShare(Sheet.FinalCombatPower, StagePlanner.Get().GetRecommanded);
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
        var rule = KillRewards;
        if (rule.PaysTimedDrop) CheckTimedDrop();
        if (rule.Heals) Recovery(1);
        if (rule.RestoresMana) ActiveSkillManager.Get.RecoveryMana(1);
        LeaveNearby(enemy);
        var sums = new KillSums();
        rule.Add(ref sums, enemy.Type);
        if (sums.Paying) rule.Pay(sums, Sheet);
        if (enemy.Type == MonsterType.EnemyBoss && rule.ShowsBossBanner) ShowBossBanner();
        if (rule.CountsKills) Events.Raise(sums.Killed);
        OnKills(1);
    }

    /// <summary>The hero's own kills of one hit, after they are settled; a dungeon mode counts them here.</summary>
    protected virtual void OnKills(int count)
    {
    }

    // The kills of one group hit, settled once for the whole group.
    private void SettleKills(in KillSums sums)
    {
        var rule = KillRewards;
        if (rule.PaysTimedDrop) CheckTimedDrop();
        if (rule.Heals) Recovery(sums.Count);
        if (rule.RestoresMana) ActiveSkillManager.Get.RecoveryMana(sums.Count);
        rule.Pay(sums, Sheet);
        if (rule.CountsKills) Events.Raise(sums.Killed);
        OnKills(sums.Count);
    }

    private static GameEvents Events => GameContext.Current.Events;

    private void LeaveNearby(EnemyControl enemy)
    {
        _nearbyEnemies.Remove(enemy);
        if (_nearbyEnemies.Count == 0) _status &= ~Status.InBattle;
    }

    // The boss banner: a fresh banner with the boss's gold, stones and gems.
    private void ShowBossBanner()
    {
        var rule = KillRewards;
        var gold = rule._bossGold * Sheet.FinalExtraGold;
        Notice?.Init().AddGold(gold).AddRStone(rule._bossRStone).AddCurrency(Remains.CurrencyType.Gem, rule._bossGem);
    }

    // Pays the timed drop with the first kill after it is due, and arms the next one first.
    private void CheckTimedDrop()
    {
        if (!_haveReward || _rewardTime >= Time.TimeAsDouble) return;
        CalculateRewardTime();
        var planner = StagePlanner.Get();
        switch (GameRandom.Shared.Next(0, 3))
        {
            case 0:
                EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Weapon, planner.GetEquipReward, 1);
                Notice?.Init(EquipmentManager.EquipmentType.Weapon, planner.GetEquipReward);
                Events.Raise(new EquipmentDropped(EquipmentManager.EquipmentType.Weapon, planner.GetEquipReward, 1));
                break;
            case 1:
                EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Armor, planner.GetEquipReward, 1);
                Notice?.Init(EquipmentManager.EquipmentType.Armor, planner.GetEquipReward);
                Events.Raise(new EquipmentDropped(EquipmentManager.EquipmentType.Armor, planner.GetEquipReward, 1));
                break;
            default:
                CollectManager.Get.Earn(planner.GetCollectReward, 1);
                Notice?.Init(planner.GetCollectReward);
                Events.Raise(new CollectibleDropped(planner.GetCollectReward, 1));
                break;
        }
    }
}
