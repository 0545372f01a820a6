using Game.Core.Saving;
using Game.Core.Values;

namespace Game.Core.Wallet;

// Gold and reinforce stones.
public sealed partial class LevelGrowth
{
    private readonly List<ISubscriber<Stat>> _addedGoldSubscribers = new(3);
    private readonly List<ISubscriber<ulong>> _addedRStoneSubscribers = new(3);

    /// <summary>Adds gold (no upper limit) and gives the new balance; added-gold subscribers hear it first.</summary>
    public Stat EarnGold(Stat gold)
    {
        foreach (var subscriber in _addedGoldSubscribers) subscriber.Notify(gold);
        _remainGold.Get = _remainGold.Get + gold;
        RecordGold();
        return _remainGold.Get;
    }

    /// <summary>Whether the gold balance is at least the amount.</summary>
    public bool Consumable(Stat gold) => _remainGold.Get >= gold;

    /// <summary>Spends gold; false and no change when short.</summary>
    public bool Consume(Stat gold)
    {
        if (_remainGold.Get < gold) return false;
        _remainGold.Get = _remainGold.Get - gold;
        RecordGold();
        return true;
    }

    private void RecordGold() => IPlayerDataRecorder.Current.AddParamData(Table, GoldColumn, _remainGold.Get);

    /// <summary>
    /// Adds stones up to <see cref="RStoneCap"/> and gives the new balance; added-stone subscribers hear the amount
    /// after the balance changed.
    /// </summary>
    public ulong EarnReinforceStone(ulong rStone)
    {
        var balance = _remainRStone.Get;
        var room = balance >= RStoneCap ? 0 : RStoneCap - balance;
        WriteStones(rStone >= room ? RStoneCap : balance + rStone);
        foreach (var subscriber in _addedRStoneSubscribers) subscriber.Notify(rStone);
        return _remainRStone.Get;
    }

    /// <summary>Whether the stone balance is at least the amount.</summary>
    public bool ConsumableReinforceStone(ulong rStone) => _remainRStone.Get >= rStone;

    /// <summary>Spends stones; false and no change when short.</summary>
    public bool ConsumeReinforceStone(ulong rStone)
    {
        if (_remainRStone.Get < rStone) return false;
        WriteStones(_remainRStone.Get - rStone);
        return true;
    }

    private void WriteStones(ulong balance)
    {
        _remainRStone.Get = balance;
        IPlayerDataRecorder.Current.AddParamData(Table, RStoneColumn, balance.ToString());
    }

    /// <summary>The kill reward: experience, then gold, then stones.</summary>
    public void Earn(ulong exp, Stat gold, ulong rStone)
    {
        EarnExp(exp);
        EarnGold(gold);
        EarnReinforceStone(rStone);
    }

    /// <summary>Follows the gold balance; told the balance at once and on every write.</summary>
    public IDisposable Subscribe(ISubscriber<Stat> subscriber) => _remainGold.Subscribe(subscriber);
    /// <summary>Stops following the gold balance.</summary>
    public void Unsubscribe(ISubscriber<Stat> subscriber) => _remainGold.Unsubscribe(subscriber);
    /// <summary>Follows the level; told the level at once and when it changes.</summary>
    public IDisposable Subscribe(ISubscriber<ulong> subscriber) => _level.Subscribe(subscriber);
    /// <summary>Stops following the level.</summary>
    public void Unsubscribe(ISubscriber<ulong> subscriber) => _level.Unsubscribe(subscriber);
    /// <summary>Follows the stone balance; told the balance at once and when it changes.</summary>
    public IDisposable SubscribeReinforceStone(ISubscriber<ulong> subscriber) => _remainRStone.Subscribe(subscriber);
    /// <summary>Stops following the stone balance.</summary>
    public void UnsubscribeReinforceStone(ISubscriber<ulong> subscriber) => _remainRStone.Unsubscribe(subscriber);
    /// <summary>Hears every earned gold amount, before it is added; told nothing on subscription.</summary>
    public void SubscribeAddGold(ISubscriber<Stat> subscriber) => AddOnce(_addedGoldSubscribers, subscriber);
    /// <summary>Stops hearing earned gold.</summary>
    public void UnsubscribeAddGold(ISubscriber<Stat> subscriber) => _addedGoldSubscribers.Remove(subscriber);
    /// <summary>Hears every earned stone amount, after it is added; told nothing on subscription.</summary>
    public void SubscribeAddRStone(ISubscriber<ulong> subscriber) => AddOnce(_addedRStoneSubscribers, subscriber);
    /// <summary>Stops hearing earned stones.</summary>
    public void UnsubscribeAddRSone(ISubscriber<ulong> subscriber) => _addedRStoneSubscribers.Remove(subscriber);
}
