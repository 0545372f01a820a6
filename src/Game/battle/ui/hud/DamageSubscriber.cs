using Engine.Core;
using Engine.UI;
using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Battle.UI.Hud;

/// <summary>A label of one final damage entry of the stat sheet: the normal, critical or super hit.</summary>
public sealed class DamageSubscriber : Component, ISubscriber<Damage>
{
    /// <summary>The hit shown.</summary>
    public DamageType _type { get; set; }

    /// <summary>The label.</summary>
    public Text? _damageText { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var sheet = Statistics.Get;
        KeepSubscription(_type switch
        {
            DamageType.Normal => sheet.SubscribeFinalDamage(this),
            DamageType.Critical => sheet.SubscribeFinalCritDamage(this),
            DamageType.Super => sheet.SubscribeFinalSuperDamage(this),
            _ => Subscription.None,
        });
    }

    /// <inheritdoc/>
    public void Notify(Damage data)
    {
        if (_damageText != null) _damageText.Value = data.dmg.ToString();
    }
}
