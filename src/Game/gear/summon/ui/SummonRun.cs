using Engine.Core;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;

namespace Game.Gear.Summon.UI;

/// <summary>
/// The run loop of one summon tab: the gem, ticket and ad summons, the auto repeat with its thresholds, the save
/// every fourth batch, the counts the grids show and the claim. One routine at most runs per tab; a new run or a
/// claim ends the one before, which then draws, saves and counts nothing more.
/// </summary>
public sealed partial class SummonRun
{
    /// <summary>Seconds of the first wait of a run.</summary>
    public const float FirstDelay = 0.5f;

    private readonly Component _host;
    private readonly ISummonView _view;
    private readonly int[] _counts;
    private readonly int[] _totals;
    private readonly WaitForSeconds _wait = new(FirstDelay);
    private Coroutine? _routine;
    private bool _received;
    private double _waitTime;

    /// <summary>A run of <paramref name="track"/>, its routines on <paramref name="host"/>, shown by <paramref name="view"/>.</summary>
    public SummonRun(ISummonTrack track, Component host, ISummonView view)
    {
        Track = track;
        (_host, _view) = (host, view);
        _counts = new int[track.EntryCount];
        _totals = new int[track.EntryCount];
        track.Tally = Count;
    }

    /// <summary>The track drawn on.</summary>
    public ISummonTrack Track { get; }

    /// <summary>A run, an ad summon or a claim is in progress: the draw buttons are locked.</summary>
    public bool IsSommoning { get; private set; }

    /// <summary>The auto repeat: a run goes on with further batches while it is on.</summary>
    public bool Auto { get; set; }

    /// <summary>How the result panel is open.</summary>
    public SummonMode Mode { get; private set; }

    /// <summary>Batches drawn by the current or last run.</summary>
    public int Batches { get; private set; }

    /// <summary>Opens the result panel in gem or ticket mode: auto off, both grids empty; draws nothing.</summary>
    public void Open(SummonMode mode)
    {
        Mode = mode;
        Auto = false;
        _view.HideGrids();
    }

    /// <summary>Closes the result panel; a run goes on behind it.</summary>
    public void Close() => Mode = SummonMode.Closed;

    /// <summary>Whether <paramref name="button"/> takes a press now.</summary>
    public bool Usable(SummonButton button)
    {
        // The claim follows the rewards waiting, also during a run: claiming ends the run.
        if (button == SummonButton.Claim) return Track.Rewards > 0;
        if (IsSommoning) return false;
        var gems = Remains.Get.Gem;
        var tickets = Track.HasTickets ? Track.Tickets : 0;
        return button switch
        {
            SummonButton.OpenGems => gems >= Track.OpenGemsAt,
            SummonButton.Gems11 => gems >= Track.GemPrice(11),
            SummonButton.Gems35 => gems >= Track.GemPrice(35),
            SummonButton.Gems360 => gems >= Track.GemPrice(360),
            SummonButton.OpenTickets or SummonButton.Tickets11 => tickets > 10,
            SummonButton.Tickets35 => tickets >= 35,
            SummonButton.Tickets360 => tickets >= 360,
            SummonButton.Ad => Track.AdsLeft > 0,
            _ => false,
        };
    }

    private void Count(int entry)
    {
        _counts[entry]++;
        _totals[entry]++;
    }

    // The field test scene and the benchmarks play without the saver.
    private static void Save(bool instantly) => GameContext.Current.TryRegistered<GrowthUpdater>()?.OnValueChanged(instantly);

    private static double Now => Time.TimeAsDouble;
}
