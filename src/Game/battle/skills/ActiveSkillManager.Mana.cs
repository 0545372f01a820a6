using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Battle.Skills;

public sealed partial class ActiveSkillManager
{
    private static double MaxMana => Statistics.Get.FinalMaxMana;

    /// <summary>Mana for <paramref name="killCount"/> kills, up to the maximum; listeners hear it at the next frame.</summary>
    public void RecoveryMana(int killCount)
    {
        _remainMana.Get = Math.Min(_remainMana.Get + Statistics.Get.FinalManaRecovery * killCount, MaxMana);
        _manaUpdated = true;
    }

    /// <summary>The player level's notification: the mana fills up and every listener hears it.</summary>
    public void Notify(ulong data)
    {
        var max = MaxMana;
        _remainMana.Get = max;
        foreach (var subscriber in _mpSubscribers.ToArray()) subscriber.Notify(new RemainMana(max, 1));
    }

    /// <summary>Follows the mana; told the current mana at once. A second subscription is ignored.</summary>
    public IDisposable SubscribeMana(ISubscriber<RemainMana> subscriber)
    {
        if (!_mpSubscribers.Contains(subscriber))
        {
            _mpSubscribers.Add(subscriber);
            subscriber.Notify(Current());
        }
        return Subscription.In(_mpSubscribers, subscriber);
    }

    /// <summary>Stops following the mana.</summary>
    public void UnsubscribeMana(ISubscriber<RemainMana> subscriber) => _mpSubscribers.Remove(subscriber);

    private RemainMana Current()
    {
        var max = MaxMana;
        var mana = _remainMana.Get;
        return new RemainMana(mana, max > 0 ? (float)(mana / max) : 0);
    }

    private void NotifyMana()
    {
        if (_mpSubscribers.Count == 0) return;
        var record = Current();
        foreach (var subscriber in _mpSubscribers.ToArray()) subscriber.Notify(record);
    }
}
