using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Core.Tracks;

/// <summary>
/// One purchasable level ladder read from a chart whose rows have a "cost" and an "up" column, row i being level i.
/// The player buys the next 1, 10 or 100 levels at once; the track prices the bundle, tests the balance the owner
/// passes in and publishes level, affordability, price and value. It never touches the wallet: the owner pays what
/// <see cref="Upgrade"/> reports as consumed.
/// </summary>
/// <typeparam name="A">The cost type: <see cref="Stat"/> for gold, unsigned 64-bit for a wallet currency.</typeparam>
/// <typeparam name="B">The value type: <see cref="Stat"/>, double or unsigned 64-bit.</typeparam>
public abstract partial class Growth<A, B> : Hidden
{
    /// <summary>The chart column of the value at each level.</summary>
    public const string UP = "up";

    /// <summary>The chart column of the price of each level.</summary>
    public const string COST = "cost";

    private readonly SubscriberList<GrowthData<A, B>> _subscribers = new(2);
    private bool _upgradable;
    private int _scale = 1;
    private int _upgradableScale;
    private A _needCost = default!;
    private ChartData<A, B>[] _growthList = [];

    /// <summary>The current level; 0 at creation.</summary>
    public int Level { get; private set; }

    /// <summary>The price of the next bundle of levels.</summary>
    public A NeedCost => _needCost;

    /// <summary>How many levels <see cref="NeedCost"/> buys: the buy scale, fewer near the chart's end.</summary>
    public int UpgradableScale => _upgradableScale;

    /// <summary>The value at the current level (the last row's for a level past the chart's end).</summary>
    public B GrowValue => _growthList.Length == 0 ? default! : _growthList[Math.Min(Level, _growthList.Length - 1)].growth;

    /// <summary>The number of chart rows; the last level is one less.</summary>
    public int RowCount => _growthList.Length;

    /// <summary>
    /// Rebuilds the chart from its rows, reading "cost" and "up" of each as the variant says. A row that does not
    /// read stops the load with a <see cref="ChartFormatException"/> and leaves the chart held before untouched.
    /// The need is not recomputed.
    /// </summary>
    public virtual void LoadChart(ChartRows data)
    {
        var list = new ChartData<A, B>[data.Count];
        for (var i = 0; i < list.Length; i++)
        {
            var row = data[i];
            list[i] = new ChartData<A, B>(ReadCost(row), ReadUp(row));
        }
        _growthList = list;
    }

    /// <summary>Sets the saved level, then prices the next bundle against <paramref name="remain"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="level"/> is negative.</exception>
    public virtual void Init(int level, int scale, A remain)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        Level = level;
        SetUpgradeLevel(scale, remain);
    }

    /// <summary>
    /// Sets the buy scale and prices the next <paramref name="scale"/> levels (all remaining ones when fewer
    /// remain), then tests <paramref name="remain"/> against that price and publishes.
    /// </summary>
    public virtual void SetUpgradeLevel(int scale, A remain)
    {
        _scale = scale;
        var maxLevel = (int)Math.Min(_growthList.Length, (long)Level + scale + 1);
        _needCost = CalculateNeedCost(Level, maxLevel, out _upgradableScale);
        CheckUpgradable(remain);
    }

    /// <summary>
    /// Whether <paramref name="remain"/> pays the current need, published to the subscribers; false at the last row.
    /// </summary>
    public virtual bool CheckUpgradable(A remain)
    {
        _upgradable = Level < _growthList.Length - 1 && _upgradableScale > 0 && IsLeftBiggerOrSame(remain, _needCost);
        ToNotify();
        return _upgradable;
    }

    /// <summary>
    /// Buys the priced bundle whole, or nothing. On success the level rises by the bundle, <paramref name="growth"/>
    /// is the new level's value, <paramref name="consumed"/> the price the owner must pay, and the next bundle is
    /// priced against the balance after paying. Nothing is bought, and false returned, when the balance falls
    /// short or no level is left to buy.
    /// </summary>
    public virtual bool Upgrade(A remain, out A consumed, out B growth)
    {
        consumed = default!;
        growth = default!;
        // At the last row the need is an empty sum that any balance "pays": buying it would report a purchase
        // of nothing.
        if (_upgradableScale <= 0 || IsLeftSmaller(remain, _needCost)) return false;
        Level += _upgradableScale;
        growth = GrowValue;
        consumed = _needCost;
        SetUpgradeLevel(_scale, Substract(remain, _needCost));
        return true;
    }

    /// <summary>
    /// Subscribes and tells the current <see cref="GrowthData{A,B}"/> at once; a second subscription is ignored.
    /// </summary>
    public virtual IDisposable Subscribe(ISubscriber<GrowthData<A, B>> subscriber) =>
        _subscribers.Subscribe(subscriber, Published);

    /// <summary>Removes the subscriber if present.</summary>
    public virtual void Unsubscribe(ISubscriber<GrowthData<A, B>> subscriber) => _subscribers.Unsubscribe(subscriber);

    /// <summary>Tells every subscriber the current level, affordability, need and value.</summary>
    public void ToNotify() => _subscribers.Notify(Published);

    private GrowthData<A, B> Published => new(Level, _upgradable, _needCost, GrowValue);
}
