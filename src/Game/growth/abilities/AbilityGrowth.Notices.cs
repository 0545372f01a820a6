using Game.Core.Values;

namespace Game.Growth.Abilities;

// The followers: one line icon per tier, and the notice dots that light while an open line is unrolled.
public sealed partial class AbilityGrowth
{
    private ISubscriber<AbilityData>?[] _lineSubscribers = [];
    private readonly List<ISubscriber<bool>> _tierNotices = [];

    /// <summary>Puts <paramref name="subscriber"/> in the tier's slot, replacing any other, and tells it the applied preset's line.</summary>
    public IDisposable Subscribe(int tier, ISubscriber<AbilityData> subscriber)
    {
        if ((uint)tier >= _lineSubscribers.Length) return Subscription.None;
        _lineSubscribers[tier] = subscriber;
        subscriber.Notify(Data(_selectedPreset, tier));
        return new Subscription(() => Unsubscribe(tier, subscriber));
    }

    /// <summary>Empties the tier's slot when it holds <paramref name="subscriber"/>.</summary>
    public void Unsubscribe(int tier, ISubscriber<AbilityData> subscriber)
    {
        if ((uint)tier < _lineSubscribers.Length && _lineSubscribers[tier] == subscriber) _lineSubscribers[tier] = null;
    }

    /// <summary>Adds a tier-notice follower, told at once whether the applied preset has an open, unrolled line.</summary>
    public IDisposable Subscribe(ISubscriber<bool> subscriber)
    {
        if (!_tierNotices.Contains(subscriber))
        {
            _tierNotices.Add(subscriber);
            subscriber.Notify(EmptyLines(_selectedPreset) > 0);
        }
        return Subscription.In(_tierNotices, subscriber);
    }

    /// <summary>Removes a tier-notice follower.</summary>
    public void Unsubscribe(ISubscriber<bool> subscriber) => _tierNotices.Remove(subscriber);

    /// <summary>Tells every tier-notice follower true: a tier just opened.</summary>
    public void ToNotify()
    {
        foreach (var subscriber in _tierNotices.ToArray()) subscriber.Notify(true);
    }

    /// <summary>Tells every filled tier slot its line of <paramref name="preset"/>; gives that preset's open, unrolled lines.</summary>
    public int ToNotify(int preset)
    {
        for (var tier = 0; tier < _lineSubscribers.Length; tier++) _lineSubscribers[tier]?.Notify(Data(preset, tier));
        return EmptyLines(preset);
    }

    /// <summary>Tells the tier's slot, if filled, its line of <paramref name="preset"/>; gives that preset's open, unrolled lines.</summary>
    public int ToNotify(int preset, int tier)
    {
        if ((uint)tier < _lineSubscribers.Length) _lineSubscribers[tier]?.Notify(Data(preset, tier));
        return EmptyLines(preset);
    }

    private AbilityData Data(int preset, int tier)
    {
        var line = FindAbility(preset, tier);
        return new AbilityData(line.q, line.a, line.l == 1, line.q >= 0 ? GetDesc(tier, line.q, line.a) : null);
    }

    private int EmptyLines(int preset)
    {
        var count = 0;
        if ((uint)preset < PresetCount)
            foreach (var line in _presets[preset])
                if (line.q != Closed.q && line.a == 0) count++;
        return count;
    }
}
