using Engine.Core;
using Engine.UI;
using Game.Core;

namespace Game.Battle.UI;

/// <summary>
/// The mana read-out: the maximum from the stat sheet, which also fills the bar; the caster's current mana joins
/// it once the caster reports its mana.
/// </summary>
public sealed class ManaDisplayer : Component, ISubscriber<double>
{
    /// <summary>The current mana text.</summary>
    public Text? _current { get; set; }

    /// <summary>The maximum mana text.</summary>
    public Text? _max { get; set; }

    /// <summary>The mana bar.</summary>
    public Slider? _slider { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Statistics.Get is not { } sheet) return;
        sheet.SubscribeMaxMana(this);
        KeepSubscription(new Release(() => Statistics.Get?.UnsubscribeMaxMana(this)));
    }

    /// <inheritdoc/>
    public void Notify(double data)
    {
        var text = Stat.DoubleToString(data, 3, 2, true);
        if (_max != null) _max.Value = text;
        if (_current != null) _current.Value = text;
        if (_slider != null) _slider.Value = 1;
    }
}
