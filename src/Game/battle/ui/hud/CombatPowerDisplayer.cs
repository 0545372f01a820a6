/*
 * Shows combat power as text, subscribing to Statistics on each enable and rewriting the text on
 * each notification.
 */
using Engine.Core;
using Engine.UI;
using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Battle.UI.Hud;

/// <summary>The combat-power read-out.</summary>
public sealed class CombatPowerDisplayer : Component, ISubscriber<Stat>
{
    /// <summary>The combat-power text.</summary>
    public Text? _text { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // KeepSubscription takes over the subscription, so no field holds it here.
        KeepSubscription(Statistics.Get.SubscribeCombatPower(this));
    }

    /// <inheritdoc/>
    public void Notify(Stat data)
    {
        if (_text != null) _text.Value = data.ToString();
    }
}
