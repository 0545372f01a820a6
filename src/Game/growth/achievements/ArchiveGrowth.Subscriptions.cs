using Game.Core.Values;

namespace Game.Growth.Achievements;

// The rows and the level bar learn of every change; one value and one status follower per type, any number of
// level followers.
public partial class ArchiveGrowth
{
    private readonly ISubscriber<ulong>?[] _subscribers = new ISubscriber<ulong>?[TypeCount];
    private readonly ISubscriber<ArchiveStatus>?[] _statusSubscribers = new ISubscriber<ArchiveStatus>?[TypeCount];
    private readonly List<ISubscriber<ExpData>> _expSubscribers = [];

    /// <summary>Where an achievement stands in its period.</summary>
    public enum ArchiveStatus
    {
        /// <summary>Progress below the target.</summary>
        NotEnough = 0,
        /// <summary>Claimable now.</summary>
        Enough = 1,
        /// <summary>A daily or weekly achievement already claimed this period.</summary>
        Received = 2,
    }

    /// <summary>What the level bar shows.</summary>
    /// <param name="level">The achievement level.</param>
    /// <param name="exp">Experience toward the next level.</param>
    /// <param name="need">Experience the current level needs.</param>
    /// <param name="xDamage">The all-damage bonus of the level, in percent.</param>
    /// <param name="rate">exp ÷ need; 1 where the level needs nothing.</param>
    public readonly record struct ExpData(ulong level, ulong exp, ulong need, double xDamage, float rate);

    /// <summary>Makes <paramref name="subscriber"/> the type's one value follower and tells it the row's value at once.</summary>
    public void Subscribe(ArchiveType type, ISubscriber<ulong> subscriber)
    {
        if ((uint)type >= TypeCount) { subscriber.Notify(0); return; }
        _subscribers[(int)type] = subscriber;
        subscriber.Notify(ArchiveValue(type));
    }

    /// <summary>Makes <paramref name="subscriber"/> the type's one status follower and tells it the status at once.</summary>
    public void SubscribeStatus(ArchiveType type, ISubscriber<ArchiveStatus> subscriber)
    {
        if ((uint)type >= TypeCount) { subscriber.Notify(ArchiveStatus.NotEnough); return; }
        _statusSubscribers[(int)type] = subscriber;
        subscriber.Notify(Status(type));
    }

    /// <summary>Adds a level follower (once) and tells it the level at once.</summary>
    public void SubscribeExp(ISubscriber<ExpData> subscriber)
    {
        if (!_expSubscribers.Contains(subscriber)) _expSubscribers.Add(subscriber);
        subscriber.Notify(CurrentExp());
    }

    /// <summary>The status a row shows now.</summary>
    public ArchiveStatus Status(ArchiveType type)
    {
        var t = (int)type;
        if (t is < 1 or >= TypeCount) return ArchiveStatus.NotEnough;
        if (IsPeriodic(t) && _cells[t].Get == ClaimedMarker) return ArchiveStatus.Received;
        return Value(t) >= _needList[t].need ? ArchiveStatus.Enough : ArchiveStatus.NotEnough;
    }

    private ExpData CurrentExp()
    {
        var row = RowOf(_level.Get);
        return new ExpData(_level.Get, _exp.Get, row.point, row.increase, row.point == 0 ? 1f : (float)_exp.Get / row.point);
    }

    private void TellValue(int t, ulong value) => _subscribers[t]?.Notify(value);

    private void TellStatus(int t, ArchiveStatus status) => _statusSubscribers[t]?.Notify(status);

    private void TellExp()
    {
        var data = CurrentExp();
        foreach (var subscriber in _expSubscribers) subscriber.Notify(data);
    }
}
