using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform.UI;

namespace Game.Growth.Training.UI;

/// <summary>
/// The training screen's gem read-out with the star exchanges, and the handlers of its level-up and exchange buttons.
/// The exchanges are recomputed on every gem change, which every exchange makes.
/// </summary>
public sealed class ZelvoGrowthUI : Component, ISubscriber<ulong>
{
    /// <summary>The debounced saver told of every bought level and exchange; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; set; }
    /// <summary>The gem balance text.</summary>
    public Text? _rubyText { get; set; }
    /// <summary>The exchange buttons with their dims, by exchange.</summary>
    public Dictionary<StarExchange, DimmedButton> _exchanges { get; } = [];

    /// <summary>A level-up button's press: one level of <paramref name="type"/> for one star, then a save.</summary>
    public void Upgrade(ZelvoGrowth.ZelvoType type)
    {
        if (TrainingTracks.Upgrade(type)) _updater?.OnValueChanged(false);
    }

    /// <summary>An exchange button's press: a press the buttons would not offer changes nothing.</summary>
    public void Exchange(StarExchange exchange)
    {
        if (!exchange.Usable(Remains.Get.Gem, StarExchange.Missing(exchange.Star))) return;
        if (!exchange.Exchange()) return;
        // The gems go before the stars arrive, so the gem change saw the old star balance.
        Notify(Remains.Get.Gem);
        _updater?.OnValueChanged(false);
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        _rubyText!.Value = Stat.UlongToString(data, 2, true);
        var missing = new Dictionary<Remains.CurrencyType, long>();
        foreach (var (exchange, button) in _exchanges)
        {
            if (!missing.TryGetValue(exchange.Star, out var lacking)) missing[exchange.Star] = lacking = StarExchange.Missing(exchange.Star);
            button.Enabled = exchange.Usable(data, lacking);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable() => KeepSubscription(Remains.Get.Subscribe(Remains.CurrencyType.Gem, this));
}
