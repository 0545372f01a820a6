using Engine.Core;
using Engine.UI;
using Game.Core.Values;

namespace Game.Growth.Training.UI;

/// <summary>One stat row of the training screen: its level over the last level, a bar and its bonus.</summary>
public sealed class ZelvoSubscriberUI : Component, ISubscriber<ulong>
{
    /// <summary>The row's stat.</summary>
    public ZelvoGrowth.ZelvoType _type { get; set; }
    /// <summary>The level text.</summary>
    public Text? _level { get; set; }
    /// <summary>The bonus text.</summary>
    public Text? _increase { get; set; }
    /// <summary>The row's label.</summary>
    public string _prefix { get; set; } = "";
    /// <summary>The bar, 0 to 1.</summary>
    public Slider? _slider { get; set; }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        var training = ZelvoGrowth.Get();
        var max = training.MaxLevel(_type);
        var level = (int)Math.Min(data, int.MaxValue);
        _level!.Value = TrainingTracks.LevelText(level, max);
        _slider!.Value = max > 0 ? (float)level / max : 0;
        _increase!.Value = TrainingTracks.IncreaseText(_prefix, training.GetIncrease(_type));
    }

    /// <inheritdoc/>
    protected override void OnEnable() => KeepSubscription(ZelvoGrowth.Get().Subscribe(_type, this));
}
