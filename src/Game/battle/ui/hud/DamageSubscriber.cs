using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Components;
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
        if (Statistics.Get is not { } sheet) return;
        switch (_type)
        {
            case DamageType.Normal:
                sheet.SubscribeFinalDamage(this);
                KeepSubscription(new Release(() => Statistics.Get.UnsubscribeFinalDamage(this)));
                break;
            case DamageType.Critical:
                sheet.SubscribeFinalCritDamage(this);
                KeepSubscription(new Release(() => Statistics.Get.UnsubscribeFinalCritDamage(this)));
                break;
            case DamageType.Super:
                sheet.SubscribeFinalSuperDamage(this);
                KeepSubscription(new Release(() => Statistics.Get.UnsubscribeFinalSuperDamage(this)));
                break;
        }
    }

    /// <inheritdoc/>
    public void Notify(Damage data)
    {
        if (_damageText != null) _damageText.Value = data.dmg.ToString();
    }
}
