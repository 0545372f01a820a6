using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Growth.Training;

// The seventeen levels, their bonuses on the stat sheet and the one way a level rises.
public sealed partial class ZelvoGrowth
{
    private readonly HiddenLong[] _levels = [.. Enumerable.Range(0, Stats.Length).Select(_ => new HiddenLong())];

    /// <summary>Restores the seventeen levels (a negative one stays 0) and gives the stat sheet every bonus.</summary>
    public void Init(SaveData data)
    {
        var levels = data.InOrder();
        for (var i = 0; i < _levels.Length; i++) _levels[i].GetInt = levels[i];
        Apply();
    }

    /// <summary>Sets every stat's input on the stat sheet to its bonus at its level, in stat order.</summary>
    public void Apply()
    {
        var sheet = Statistics.Get;
        for (var i = 0; i < Stats.Length; i++) Stats[i].Feed(sheet, GetIncrease((ZelvoType)i));
    }

    /// <summary>The last level of the stat's track: its chart's rows − 1; 0 for an unknown type.</summary>
    public int MaxLevel(ZelvoType type) => Known(type) ? Chart(type).Length - 1 : 0;

    /// <summary>The stat's level; 0 for an unknown type.</summary>
    public int Level(ZelvoType type) => Known(type) ? _levels[(int)type].GetInt : 0;

    /// <summary>
    /// The stat's bonus: its column in the row of its level; 0 for an unknown type or an empty chart. A saved level
    /// beyond a shortened chart takes the last row's bonus.
    /// </summary>
    public double GetIncrease(ZelvoType type)
    {
        if (!Known(type)) return 0;
        var chart = Chart(type);
        if (chart.Length == 0) return 0;
        var track = Stats[(int)type].Track;
        return chart[Math.Min(Level(type), chart.Length - 1)][(int)type - FirstOfTrack[(int)track]];
    }

    /// <summary>
    /// The levels still to buy on the colour's track, which is the stars of that colour it can still use; 0 for
    /// blue or an unknown colour. A stat saved beyond a shortened chart has none left, and takes none from the others.
    /// </summary>
    public int Upgradable(StarType star)
    {
        if (TrackOf(star) is not { } track) return 0;
        var first = FirstOfTrack[(int)track];
        var last = _charts[(int)track].Length - 1;
        var left = 0;
        for (var i = first; i < first + StatCount(track); i++) left += Math.Max(0, last - _levels[i].GetInt);
        return left;
    }

    /// <summary>
    /// Raises the stat one level, gives the stat sheet its new bonus and records the level; false, with nothing
    /// changed, for an unknown type, no star or a stat at its last level. The caller spends the star and saves.
    /// </summary>
    public bool LevelUp(ZelvoType type, ulong stars)
    {
        if (!Known(type) || stars == 0 || Level(type) >= MaxLevel(type)) return false;
        var level = Level(type) + 1;
        _levels[(int)type].GetInt = level;
        Stats[(int)type].Feed(Statistics.Get, GetIncrease(type));
        IPlayerDataRecorder.Current.AddParamData(Table, Keys[(int)type], level);
        return true;
    }

    /// <summary>Follows the stat's level, told at once and on every change; an unknown type subscribes nowhere.</summary>
    public IDisposable Subscribe(ZelvoType type, ISubscriber<ulong> subscriber) =>
        Known(type) ? _levels[(int)type].Subscribe(subscriber) : Subscription.None;

    private static bool Known(ZelvoType type) => (uint)type < Stats.Length;

    private double[][] Chart(ZelvoType type) => _charts[(int)Stats[(int)type].Track];

    private static Track? TrackOf(StarType star) => star switch
    {
        StarType.Green => Track.Rap,
        StarType.Pupple => Track.Vocal,
        StarType.Red => Track.Dance,
        _ => null,
    };
}
