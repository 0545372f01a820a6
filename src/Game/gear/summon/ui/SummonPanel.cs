using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Gear.Summon.UI;

/// <summary>
/// One summon tab: the track's level, the balances, the reward waiting, the buttons, and the result panel with its
/// batch grid and the totals of a run. The run decides what is usable; the tab reads it each frame and shows it.
/// </summary>
public sealed partial class SummonPanel : Component, ISummonView, ISubscriber<SommonManager.ExpData>
{
    /// <summary>The interface sound of a batch's result.</summary>
    public const int SommonSoundID = 5;

    private readonly List<(SummonButton Rule, DimmedButton Button)> _buttons = [];
    private readonly List<SummonCell> _cells = [];
    private readonly List<SummonCell> _totalCells = [];
    private Text _level = null!;
    private Text _exp = null!;
    private Slider _bar = null!;
    private Text _gems = null!;
    private Text? _tickets;
    private Text _rewardCount = null!;
    private Text _adCount = null!;
    private SummonCell? _rewardCell;
    private Toggle _auto = null!;
    private GameObject _result = null!;
    private GameObject _totals = null!;
    private GameObject _gemButtons = null!;
    private GameObject? _ticketButtons;
    private (ulong Gems, ulong Tickets, int Ads, int Rewards, int Next) _shown = (ulong.MaxValue, ulong.MaxValue, -1, -1, -2);

    /// <summary>The tab's run loop.</summary>
    public SummonRun Run { get; private set; } = null!;

    /// <summary>The odds screen of the tab's track.</summary>
    public SommonChanceUI Odds { get; private set; } = null!;

    /// <summary>The batch cells, one per entry.</summary>
    public IReadOnlyList<SummonCell> Cells => _cells;

    /// <summary>The totals cells, one per entry.</summary>
    public IReadOnlyList<SummonCell> TotalCells => _totalCells;

    /// <inheritdoc/>
    public void Notify(SommonManager.ExpData data)
    {
        _level.Value = "Lv." + data.level.ToString(CultureInfo.InvariantCulture);
        _exp.Value = data.current.ToString(CultureInfo.InvariantCulture) + "/" + data.max.ToString(CultureInfo.InvariantCulture);
        _bar.Value = Math.Clamp(data.amount, 0, 1);
    }

    /// <inheritdoc/>
    public void ShowBatch(IReadOnlyList<int> counts) => Fill(_cells, counts, pop: true);

    /// <inheritdoc/>
    public void ShowTotals(IReadOnlyList<int> counts)
    {
        _totals.SetActive(true);
        Fill(_totalCells, counts, pop: false);
    }

    /// <inheritdoc/>
    public void HideGrids()
    {
        foreach (var cell in _cells) cell.Hide();
        foreach (var cell in _totalCells) cell.Hide();
    }

    // The sound is optional: the field test scene and the benchmarks play without one.
    /// <inheritdoc/>
    public void PlaySummonSound() => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(SommonSoundID, false);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Interrupt();

    /// <inheritdoc/>
    protected override void Update()
    {
        foreach (var (rule, button) in _buttons)
        {
            var usable = Run.Usable(rule);
            if (button.Enabled != usable) button.Enabled = usable;
        }
        if (_auto.IsOn != Run.Auto) _auto.SetIsOnWithoutNotify(Run.Auto);
        var mode = Run.Mode;
        SetActive(_result, mode != SummonMode.Closed);
        SetActive(_gemButtons, mode == SummonMode.Gems);
        if (_ticketButtons is not null) SetActive(_ticketButtons, mode == SummonMode.Tickets);
        SetActive(_auto.GameObject, mode != SummonMode.Ads);
        RefreshLabels();
    }

    // Re-formatted only when a value changed.
    private void RefreshLabels()
    {
        var track = Run.Track;
        (ulong Gems, ulong Tickets, int Ads, int Rewards, int Next) now =
            (Remains.Get.Gem, track.HasTickets ? track.Tickets : 0, track.AdsLeft, track.Rewards, track.NextRewardEntry);
        if (now == _shown) return;
        _gems.Value = "보석 " + Stat.UlongToString(now.Gems, 2, true);
        _tickets?.Value = "티켓 " + Stat.UlongToString(now.Tickets, 2, true);
        _adCount.Value = now.Ads.ToString(CultureInfo.InvariantCulture);
        _rewardCount.Value = SummonCell.CountText(now.Rewards);
        if (_rewardCell is not null) track.Fill(_rewardCell, now.Next, now.Rewards, pop: false);
        _shown = now;
    }

    private void Fill(List<SummonCell> cells, IReadOnlyList<int> counts, bool pop)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (counts[i] > 0) Run.Track.Fill(cells[i], i, counts[i], pop);
            else cells[i].Hide();
        }
    }

    private static void SetActive(GameObject target, bool active)
    {
        if (target.ActiveSelf != active) target.SetActive(active);
    }
}
