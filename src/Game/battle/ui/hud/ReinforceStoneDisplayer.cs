/*
 * Shows the reinforce-stone count in a label: enabling the component subscribes it through
 * LevelGrowth, and each number that reaches Notify is formatted into the text, if one is assigned.
 */
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Battle.UI.Hud;

/// <summary>The reinforce-stone read-out.</summary>
public sealed class ReinforceStoneDisplayer : Component, ISubscriber<ulong>
{
    /// <summary>The stone count text.</summary>
    public Text? _rStoneText { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        KeepSubscription(LevelGrowth.Get.SubscribeReinforceStone(this));
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        if (_rStoneText != null) _rStoneText.Value = Stat.UlongToString(data, 2, true);
    }
}
