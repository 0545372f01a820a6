using Engine.Core;
using Engine.UI;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Data;

namespace Game.Growth.UI;

/// <summary>
/// One row of the growth screen, bound to one stat track: its level, value and price, and a buy button that takes a
/// press only while the track can be bought. Subscribed from its first activation until it is destroyed, so a row
/// on a hidden tab still hears its track.
/// </summary>
public sealed class GrowthUI : Component,
    ISubscriber<GrowthData<ulong, ulong>>, ISubscriber<GrowthData<ulong, double>>, ISubscriber<GrowthData<ulong, Stat>>,
    ISubscriber<GrowthData<Stat, double>>, ISubscriber<GrowthData<Stat, Stat>>
{
    private IDisposable? _subscription;

    /// <summary>The track this row shows; one single-bit member.</summary>
    public GrowthType _type { get; set; }
    /// <summary>Decimals of the price and value texts.</summary>
    public int _digit { get; set; } = 2;
    /// <summary>The level's text.</summary>
    public Text? _levelText { get; set; }
    /// <summary>The value's text.</summary>
    public Text? _growthText { get; set; }
    /// <summary>The price's text.</summary>
    public Text? _costText { get; set; }
    /// <summary>The buy button; its press calls <see cref="Upgrade"/>.</summary>
    public Button? _button { get; set; }
    /// <summary>Shown over the button while the track cannot be bought.</summary>
    public GameObject? _dimm { get; set; }
    /// <summary>The debounced saver told of every press; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; set; }

    /// <summary>What the row shows now; null until its track has told it.</summary>
    public GrowthRowLook? Look { get; private set; }

    /// <summary>The buy button's press: buys once on the track and schedules a save whatever the purchase did.</summary>
    public void Upgrade()
    {
        GrowthTracks.Upgrade(_type);
        _updater?.OnValueChanged(false);
    }

    /// <inheritdoc/>
    public void Notify(GrowthData<ulong, ulong> data) => Show(GrowthRowLook.Of(data, _digit));
    /// <inheritdoc/>
    public void Notify(GrowthData<ulong, double> data) => Show(GrowthRowLook.Of(data, _digit));
    /// <inheritdoc/>
    public void Notify(GrowthData<ulong, Stat> data) => Show(GrowthRowLook.Of(data, _digit));
    /// <inheritdoc/>
    public void Notify(GrowthData<Stat, double> data) => Show(GrowthRowLook.Of(data, _digit));
    /// <inheritdoc/>
    public void Notify(GrowthData<Stat, Stat> data) => Show(GrowthRowLook.Of(data, _digit));

    // The first frame the row is active: after its screen has set it up, whichever tab it is on.
    /// <inheritdoc/>
    protected override void Start() => _subscription = GrowthTracks.Follow(_type, this);

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void Show(GrowthRowLook look)
    {
        Look = look;
        if (_button is not null) _button.Interactable = look.Buyable;
        _dimm?.SetActive(!look.Buyable);
        if (_levelText is not null) _levelText.Value = "Lv." + look.Level;
        if (_costText is not null) _costText.Value = look.Cost;
        if (_growthText is not null) _growthText.Value = look.Value;
    }
}
