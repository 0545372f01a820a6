using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.Shop;
using Game.Shop.Products;
using static Game.Offers.BattlepassPopupUI;

namespace Game.Offers.UI;

/// <summary>
/// The pass window: one track's step at a time, its 30 levels with their thresholds, bars and free and paid cells,
/// and the step's claim-all and purchase buttons. It reads the pass model and redraws only when the model or the
/// chosen step moved; its cells and buttons send the claims and the step's purchase.
/// </summary>
public sealed partial class BattlepassWindow : Component
{
    private readonly LevelRow[] _rows = new LevelRow[PassData.Levels];
    private GameObject[] _trackDots = [];
    private GameObject[] _stepDots = [];
    private Text? _status;
    private DimmedButton? _receiveAll;
    private DimmedButton? _buy;
    private int _drawn = -1;

    private readonly record struct LevelRow(Text Title, Slider Bar, DimmedButton Free, DimmedButton Pay);

    /// <summary>The track shown.</summary>
    public BattlepassType Track { get; private set; }

    /// <summary>The step shown, 0 to 4.</summary>
    public int Step { get; private set; }

    private static BattlepassPopupUI Pass => instance;

    /// <inheritdoc/>
    protected override void OnEnable() => Redraw();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_drawn != Pass.Revision) Redraw();
    }

    /// <summary>Claims the free reward of level index <paramref name="level"/> of the shown step.</summary>
    public void ReceiveFreeReward(int level) => Pass.ReceiveReward(Track, Step, level, false);

    /// <summary>Claims the paid reward of level index <paramref name="level"/> of the shown step.</summary>
    public void ReceivePayReward(int level) => Pass.ReceiveReward(Track, Step, level, true);

    /// <summary>Claims every open reward of the shown step.</summary>
    public void ReceiveAllReward() => Pass.ReceiveRewardAll(Track, Step);

    /// <summary>Buys the shown step through the store; its paid row opens once the purchase is delivered.</summary>
    public void BuyStep() => ShopManager.Get().Buy(PassStepProducts.Id((int)Track, Step));

    private void SelectTrack(int track)
    {
        Track = (BattlepassType)track;
        Redraw();
    }

    private void SelectStep(int step)
    {
        Step = step;
        Redraw();
    }

    private void Redraw()
    {
        var pass = Pass;
        _drawn = pass.Revision;
        var (reached, owned) = (pass.CurrentLevel(Track, Step), pass.IsOwned(Track, Step));
        var (free, pay) = pass._data.Rewards(Track, Step);
        _status!.Value = $"{PassLabels.Step(Step)} · {reached}/{PassData.Levels} 달성 · {(owned ? "유료 보상 열림" : "유료 보상 잠김")}";
        for (var i = 0; i < PassData.Levels; i++)
        {
            var row = _rows[i];
            row.Title.Value = PassLabels.Title(pass._data, Track, Step, i);
            row.Bar.Value = i < reached ? 1 : i == reached ? pass.Fraction(Track, Step) : 0;
            Cell(row.Free, pass.IsClaimable(Track, Step, i, false), i < reached && (pass.Mask(Track, Step, false) & (1 << i)) != 0, free, true);
            Cell(row.Pay, pass.IsClaimable(Track, Step, i, true), i < reached && (pass.Mask(Track, Step, true) & (1 << i)) != 0, pay, owned);
        }
        _receiveAll!.Enabled = pass.ExistReward(Track, Step);
        _buy!.Enabled = !owned;
        _buy.Label.Value = PassLabels.Buy(PassStepProducts.Of((int)Track, Step).Price, owned);
        for (var t = 0; t < _trackDots.Length; t++) _trackDots[t].SetActive(pass.ExistReward((BattlepassType)t));
        for (var s = 0; s < _stepDots.Length; s++) _stepDots[s].SetActive(pass.ExistReward(Track, s));
    }

    // A cell is claimable, claimed, or locked: locked below its level, and a paid cell while the step is not owned.
    private static void Cell(DimmedButton cell, bool claimable, bool claimed, ulong gems, bool open)
    {
        cell.Enabled = claimable;
        cell.Label.Value = claimed ? "받음" : open ? $"보석 {gems}" : "잠김";
    }
}
