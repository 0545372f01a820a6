using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using static Game.Core.Stats.Statistics;

namespace Game.Battle.UI.Hud;

/// <summary>A label of one final value of the stat sheet, chosen by its type, between a prefix and a suffix.</summary>
public sealed class StatSubscriber : Component, ISubscriber<ulong>, ISubscriber<Stat>, ISubscriber<double>
{
    /// <summary>The value shown.</summary>
    public SubscribeType _type { get; set; }

    /// <summary>Taken off a double value before it is shown: the default 1 turns a multiplier into its bonus.</summary>
    public double _offset { get; set; } = 1;

    /// <summary>Whether a double value shows as a percentage.</summary>
    public bool _isPercent { get; set; }

    /// <summary>The label.</summary>
    public Text? _statText { get; set; }

    /// <summary>Text before the value.</summary>
    public string _preffix { get; set; } = "";

    /// <summary>Text after the value.</summary>
    public string _suffix { get; set; } = "";

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Get is not { } sheet) return;
        var type = _type;
        KeepSubscription((int)type switch
        {
            (int)SubscribeType.DashCount => sheet.SubscribeDashCount(this),
            >= (int)SubscribeType.CombatPower and <= (int)SubscribeType.RecoveryHealth => sheet.SubscribeStat(type, this),
            >= (int)SubscribeType.XDamage and <= (int)SubscribeType.ExtraGold => sheet.SubscribeDouble(type, this),
            _ => Subscription.None,
        });
    }

    /// <inheritdoc/>
    public void Notify(ulong data) => Show(Stat.UlongToString(data, 2, true));

    /// <inheritdoc/>
    public void Notify(Stat data) => Show(data.ToString());

    /// <inheritdoc/>
    public void Notify(double data)
    {
        var value = data - _offset;
        Show(_isPercent ? Stat.DoubleToPercent(value, 2, true) : Stat.DoubleToString(value, 2, 2, true));
    }

    private void Show(string value)
    {
        if (_statText != null) _statText.Value = _preffix + value + _suffix;
    }
}
