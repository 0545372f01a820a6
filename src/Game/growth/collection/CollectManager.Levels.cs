using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Growth.Collection;

// Raising items and level bonuses, and what their rows are told.
public partial class CollectManager
{
    /// <summary>Raises an item as far as its pieces allow; nothing at its last level or without the pieces.</summary>
    public void Collect(CollectName name)
    {
        if (!IsItem(name) || !CanRise((int)name)) return;
        var i = (int)name;
        var max = MaxLevel(name);
        do
        {
            _counts[i] -= ItemRow(i, _levels[i]).need;
            _levels[i]++;
        } while (_levels[i] < max && _counts[i] >= ItemRow(i, _levels[i]).need);
        _upgradables[i] = CanRise(i);
        PushItem(i);
        IPlayerDataRecorder.Current.AddParamData(Table, CountColumn(i), _counts[i]);
        IPlayerDataRecorder.Current.AddParamData(Table, LevelColumn(i), (ulong)_levels[i]);
        Tell(i);
    }

    /// <summary>Raises every item as far as possible, in item order.</summary>
    public void CollectAll()
    {
        for (var name = CollectName.Condition; name <= CollectName.Exp; name++) Collect(name);
    }

    /// <summary>Takes every damage step the player level opens.</summary>
    public void CollectLevelDmg() => RaiseStep(ref _dLevel, DLevelColumn);

    /// <summary>Takes every health step the player level opens.</summary>
    public void CollectLevelHp() => RaiseStep(ref _hLevel, HLevelColumn);

    private void RaiseStep(ref int step, string column)
    {
        var last = MaxLevel(CollectName.LevelDmg);
        var player = LevelGrowth.Get.Level;
        if (step >= last || player < _levelList[step + 1].need) return;
        do step++;
        while (step < last && player >= _levelList[step + 1].need);
        PushLevels();
        IPlayerDataRecorder.Current.AddParamData(Table, column, (ulong)step);
        LevelUp();
    }

    /// <summary>Tells the level-bonus rows the player level and what their next step needs: damage, then health.</summary>
    public virtual void LevelUp()
    {
        _dSubscriber?.Notify(LevelData(_dLevel, true));
        _hSubscriber?.Notify(LevelData(_hLevel, false));
    }

    /// <summary>Makes <paramref name="row"/> the item's one row and tells it at once; zeros for other names.</summary>
    public void Subscribe(CollectName name, ISubscriber<CollectCount> row)
    {
        if (!IsItem(name)) { row.Notify(default); return; }
        _subscribers[(int)name] = row;
        Tell((int)name);
    }

    /// <summary>Makes <paramref name="row"/> the damage row, tells it at once, then the health row.</summary>
    public void SubscribeDmgLevel(ISubscriber<UpgradeData> row)
    {
        _dSubscriber = row;
        LevelUp();
    }

    /// <summary>Makes <paramref name="row"/> the health row and tells only it.</summary>
    public void SubscribeHpLevel(ISubscriber<UpgradeData> row)
    {
        _hSubscriber = row;
        row.Notify(LevelData(_hLevel, false));
    }

    /// <summary>What an item row shows now; zeros for other names.</summary>
    public CollectCount Counted(CollectName name)
    {
        if (!IsItem(name)) return default;
        var i = (int)name;
        var max = MaxLevel(name);
        // At the last level the row shows the last price paid.
        var need = ItemRow(i, _levels[i] < max ? _levels[i] : Math.Max(max - 1, 0)).need;
        return new CollectCount(_levels[i], max, _counts[i], need, Plain(ItemRow(i, _levels[i]).increase));
    }

    private UpgradeData LevelData(int step, bool damage)
    {
        var player = LevelGrowth.Get.Level;
        var now = Bonus(Step(step), damage);
        if (step >= MaxLevel(CollectName.LevelDmg)) return new UpgradeData(player, 0, now, 0, UpgradeStatus.Upgraded);
        var next = _levelList[step + 1];
        return new UpgradeData(player, next.need, now, Bonus(next, damage),
            player >= next.need ? UpgradeStatus.Upgradable : UpgradeStatus.NotUpgradable);
    }

    private static double Bonus(IncreaseData step, bool damage) => damage ? step.xDmg : step.xHp;

    private bool CanRise(int i) => _levels[i] < MaxLevel((CollectName)i) && _counts[i] >= ItemRow(i, _levels[i]).need;

    private void Tell(int i) => _subscribers[i]?.Notify(Counted((CollectName)i));

    private void PushBonuses()
    {
        PushLevels();
        for (var i = 1; i < ItemCount; i++) PushItem(i);
    }

    private void PushLevels()
    {
        var stats = Statistics.Get;
        stats.XDmg_Level = Step(_dLevel).xDmg;
        stats.XHP_Level = Step(_hLevel).xHp;
    }

    private void PushItem(int i)
    {
        var stats = Statistics.Get;
        var bonus = ItemRow(i, _levels[i]).increase;
        switch ((CollectName)i)
        {
            case CollectName.Condition: stats.AddCondition_Codex = bonus; break;
            case CollectName.Power: stats.AddPower_Codex = bonus; break;
            case CollectName.Damage: stats.XDmage_Codex = Plain(bonus); break;
            case CollectName.Health: stats.XHp_Codex = Plain(bonus); break;
            case CollectName.Gold: stats.AddGold_Codex = Plain(bonus); break;
            case CollectName.CritDmg: stats.XCritDmg_Codex = Plain(bonus); break;
            case CollectName.Exp: stats.AddExp_Codex = Plain(bonus); break;
        }
    }

    // The percent columns are plain decimals, far below the first unit step, so a bonus is its mantissa.
    private static double Plain(Stat bonus) => bonus._unit <= 1 ? bonus._value : double.PositiveInfinity;
}
