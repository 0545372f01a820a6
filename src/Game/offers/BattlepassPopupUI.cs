using Game.Data;
using Game.Platform;

namespace Game.Offers;

/// <summary>
/// The battle pass of the run: four tracks (the best cleared stage, the player level, the kill and the summon
/// counters) of five steps of 30 levels. Each reached level pays gems once in its free row and, once the step is
/// owned, once in its paid row. The counters live in <see cref="BattlepassCounter"/>; this model keeps the reached
/// levels, the owned flags and the claimed-reward masks, and records each change for the next save.
/// </summary>
public partial class BattlepassPopupUI
{
    /// <summary>The four tracks.</summary>
    public enum BattlepassType
    {
        /// <summary>The best cleared stage's key.</summary>
        Stage = 0,
        /// <summary>The player level.</summary>
        Level = 1,
        /// <summary>The kill counter.</summary>
        Kill = 2,
        /// <summary>The summon counter.</summary>
        Sommon = 3,
    }

    private const int Tracks = BattlePassRow.Tracks;
    private const int Steps = BattlePassRow.Steps;

    private readonly int[,] _steps = New(BattlePassRow.OnSale);
    private readonly int[,] _freeRewards = New(0);
    private readonly int[,] _payRewards = New(0);
    private readonly int[,] _current = New(0);
    private readonly float[,] _fractions = new float[Tracks, Steps];
    private StepProgress[][]? _progress;

    /// <summary>The battle pass of the run, made on first use (a test provides its own).</summary>
    public static BattlepassPopupUI instance => GameContext.Current.Get<BattlepassPopupUI>();

    /// <summary>The authored thresholds and rewards.</summary>
    public PassData _data => GameContext.Current.Get<PassData>();

    /// <summary>Goes up by one on every change a screen shows, so a screen redraws only when it moved.</summary>
    public int Revision { get; private set; }

    /// <summary>The level a step's row shows as reached, 0 to 30; 0 for a step no check has opened yet.</summary>
    public int CurrentLevel(BattlepassType type, int step) => _current[(int)type, step];

    /// <summary>How far the bar toward the next level is filled, 0 to 1.</summary>
    public float Fraction(BattlepassType type, int step) => _fractions[(int)type, step];

    /// <summary>Whether the step is owned, which opens its paid row.</summary>
    public bool IsOwned(BattlepassType type, int step) => _steps[(int)type, step] % 2 == 0;

    /// <summary>The claimed-reward mask of a step's free or paid row: bit i set once level index i is claimed.</summary>
    public int Mask(BattlepassType type, int step, bool isPay) => (isPay ? _payRewards : _freeRewards)[(int)type, step];

    /// <summary>Whether the cell of level index <paramref name="level"/> can be claimed now.</summary>
    public bool IsClaimable(BattlepassType type, int step, int level, bool isPay) =>
        level < CurrentLevel(type, step) && (Mask(type, step, isPay) & (1 << level)) == 0 && (!isPay || IsOwned(type, step));

    /// <summary>Whether a step has a claimable cell: its notice dot and its claim-all button.</summary>
    public bool ExistReward(BattlepassType type, int step)
    {
        var reached = (1 << CurrentLevel(type, step)) - 1;
        return (Mask(type, step, false) & reached) != reached || (IsOwned(type, step) && (Mask(type, step, true) & reached) != reached);
    }

    /// <summary>Whether any step of a track has a claimable cell.</summary>
    public bool ExistReward(BattlepassType type) => Enumerable.Range(0, Steps).Any(s => ExistReward(type, s));

    /// <summary>Whether any step of the pass has a claimable cell: the pass's own notice dot.</summary>
    public bool ExistReward() => Enum.GetValues<BattlepassType>().Any(ExistReward);

    private static int[,] New(int value)
    {
        var cells = new int[Tracks, Steps];
        for (var t = 0; t < Tracks; t++)
            for (var s = 0; s < Steps; s++) cells[t, s] = value;
        return cells;
    }
}
