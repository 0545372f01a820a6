using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Components;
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
        if (LevelGrowth.Get is not { } level) return;
        level.SubscribeReinforceStone(this);
        KeepSubscription(new Release(() => LevelGrowth.Get.UnsubscribeReinforceStone(this)));
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        if (_rStoneText != null) _rStoneText.Value = Stat.UlongToString(data, 2, true);
    }
}
