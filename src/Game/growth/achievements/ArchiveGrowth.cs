using Game.Core.Values;
using Game.Platform;

namespace Game.Growth.Achievements;

/// <summary>
/// The achievement book: daily, weekly, repeatable and cumulative achievements counted from play, claimed for gems
/// and achievement experience; the achievement level gives an all-damage bonus.
/// </summary>
public partial class ArchiveGrowth
{
    /// <summary>Cap of the repeatable counters and of the kill total.</summary>
    public const ulong MAXARCHIVE = 9000000000000000000;

    /// <summary>What a daily or weekly counter holds once claimed in its period.</summary>
    public const ulong ClaimedMarker = ulong.MaxValue;

    private const int TypeCount = 35;

    // Types 1 to 24: the counter; 25 to 34: the claimed baseline.
    private readonly HiddenLong[] _cells = Enumerable.Range(0, TypeCount).Select(_ => new HiddenLong()).ToArray();
    // Types 25 to 34: the live total read from the system that owns the figure; never saved here.
    private readonly ulong[] _totals = new ulong[TypeCount];
    private readonly bool[] _receivable = new bool[TypeCount];
    private readonly HiddenLong _level = new(1);
    private readonly HiddenLong _exp = new();

    /// <summary>The achievement book of the running game; refused once the app is quitting.</summary>
    public static ArchiveGrowth Get => GameContext.Current.Get<ArchiveGrowth>();

    /// <summary>The achievement level, from 1.</summary>
    public ulong Level => _level.Get;

    /// <summary>The experience collected toward the next achievement level.</summary>
    public ulong Exp => _exp.Get;

    /// <summary>Whether any daily achievement can be claimed now.</summary>
    public bool ReceivableDaily => AnyReceivable(1, 7);

    /// <summary>Whether any weekly achievement can be claimed now.</summary>
    public bool ReceivableWeekly => AnyReceivable(8, 15);

    /// <summary>Whether any repeatable or cumulative achievement can be claimed now.</summary>
    public bool ReceivableContinue => AnyReceivable(16, 34);

    /// <summary>Whether this one achievement can be claimed now.</summary>
    public bool Receivable(ArchiveType type) => (uint)type < TypeCount && _receivable[(int)type];

    private bool AnyReceivable(int first, int last)
    {
        for (var t = first; t <= last; t++)
            if (_receivable[t]) return true;
        return false;
    }

    private static bool IsDaily(int t) => t is >= 1 and <= 7;
    private static bool IsWeekly(int t) => t is >= 8 and <= 15;
    private static bool IsPeriodic(int t) => t is >= 1 and <= 15;
    private static bool IsRepeatable(int t) => t is >= 16 and <= 24;
    private static bool IsCumulative(int t) => t is >= 25 and <= 34;

    private static ulong Plus(ulong a, ulong b) => a > ulong.MaxValue - b ? ulong.MaxValue : a + b;
    private static ulong Minus(ulong a, ulong b) => a > b ? a - b : 0;
    private static ulong Times(ulong a, ulong b) => b != 0 && a > ulong.MaxValue / b ? ulong.MaxValue : a * b;
}
