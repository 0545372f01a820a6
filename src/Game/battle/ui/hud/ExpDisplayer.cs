using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Components;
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
        if (LevelGrowth.Get is not { } level) return;
        level.Subscribe((ISubscriber<ulong>)this);
        level.Subscribe((ISubscriber<LevelGrowth.ExpData>)this);
        KeepSubscription(new Release(() =>
        {
            LevelGrowth.Get.Unsubscribe((ISubscriber<ulong>)this);
            LevelGrowth.Get.Unsubscribe((ISubscriber<LevelGrowth.ExpData>)this);
        }));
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
