using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Battle.UI.Hud;

/// <summary>The level and experience read-out.</summary>
public sealed class ExpDisplayer : Component, ISubscriber<ulong>, ISubscriber<LevelGrowth.ExpData>
{
    /// <summary>The level text.</summary>
    public Text? _levelText { get; set; }

    /// <summary>The experience bar.</summary>
    public Slider? _slider { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var level = LevelGrowth.Get;
        KeepSubscription(level.Subscribe((ISubscriber<ulong>)this));
        KeepSubscription(level.Subscribe((ISubscriber<LevelGrowth.ExpData>)this));
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        if (_levelText != null) _levelText.Value = data.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <inheritdoc/>
    public void Notify(LevelGrowth.ExpData data)
    {
        // The top level needs nothing more: its bar stays full.
        if (_slider != null) _slider.Value = BarFill.Of(data.exp, data.need);
    }
}
