/*
 * Mirrors the gold balance into a label, subscribing to LevelGrowth on enable and rewriting the
 * text on each notification.
 */
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Battle.UI.Hud;

/// <summary>The gold read-out.</summary>
public sealed class GoldDisplayer : Component, ISubscriber<Stat>
{
    /// <summary>The gold text.</summary>
    public Text? _text { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // The cast picks the gold overload; LevelGrowth also publishes level and experience.
        KeepSubscription(LevelGrowth.Get.Subscribe((ISubscriber<Stat>)this));
    }

    /// <inheritdoc/>
    public void Notify(Stat data)
    {
        // Without a label the value is dropped, so assign it before enabling.
        if (_text != null) _text.Value = data.ToString();
    }
}
