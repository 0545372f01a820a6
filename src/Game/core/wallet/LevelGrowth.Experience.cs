using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Platform;

namespace Game.Core.Wallet;

// Experience and level-ups.
public sealed partial class LevelGrowth
{
    private readonly SubscriberList<ExpData> _expSubscribers = new(3);
    private readonly List<ISubscriber<ulong>> _addedExpSubscribers = new(3);

    /// <summary>
    /// Adds experience and raises the level as often as it suffices: a level rises only when the experience
    /// exceeds the next row's need. Gives whether the level rose. At the top level experience stays 0.
    /// </summary>
    public bool EarnExp(ulong exp)
    {
        foreach (var subscriber in _addedExpSubscribers) subscriber.Notify(exp);
        var experience = SaturatingAdd(_exp.Get, exp);
        if (IsTopLevel)
        {
            _exp.Get = 0;
            return false;
        }

        var level = Level;
        while (level < MaxLevel && _growthList[level + 1].exp < experience)
        {
            experience -= _growthList[level + 1].exp;
            level++;
        }

        var rose = level != Level;
        if (rose)
        {
            _level.GetInt = level;
            Statistics.Get.LevelData = Row(level);
            IPlayerDataRecorder.Current.AddParamData(Table, LevelColumn, level);
            GameContext.Current.Events.Raise(new LevelReached(level));
        }
        if (IsTopLevel) experience = 0;
        _exp.Get = experience;

        _expSubscribers.Notify(new ExpData(experience, NeedExp));
        IPlayerDataRecorder.Current.AddParamData(Table, ExpColumn, experience.ToString());
        return rose;
    }

    private static ulong SaturatingAdd(ulong a, ulong b) => a > ulong.MaxValue - b ? ulong.MaxValue : a + b;

    /// <summary>Follows the experience; told the current experience and need at once.</summary>
    public IDisposable Subscribe(ISubscriber<ExpData> subscriber) => _expSubscribers.Subscribe(subscriber, new ExpData(Exp, NeedExp));

    /// <summary>Stops following the experience.</summary>
    public void Unsubscribe(ISubscriber<ExpData> subscriber) => _expSubscribers.Unsubscribe(subscriber);

    /// <summary>Hears every earned experience amount, before it is added; told nothing on subscription.</summary>
    public void SubscribeAddExp(ISubscriber<ulong> subscriber) => AddOnce(_addedExpSubscribers, subscriber);

    /// <summary>Stops hearing earned experience.</summary>
    public void UnsubscribeAddExp(ISubscriber<ulong> subscriber) => _addedExpSubscribers.Remove(subscriber);

    private static void AddOnce<T>(List<ISubscriber<T>> list, ISubscriber<T> subscriber)
    {
        if (!list.Contains(subscriber)) list.Add(subscriber);
    }
}
