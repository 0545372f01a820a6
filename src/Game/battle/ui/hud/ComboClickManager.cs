using Engine.Core;
using Game.Platform;

namespace Game.Battle.UI.Hud;

/// <summary>The shared timings of the hold-to-repeat buttons of a scene.</summary>
public sealed class ComboClickManager : Component
{
    internal double _firstUp = 0.5;
    internal double _firstDelay = 0.4;
    internal double _accelDelay = 0.05;
    internal double _maxDelay = 0.1;

    /// <summary>The scene's timings, or null.</summary>
    public static ComboClickManager? Get => InstanceSlot<ComboClickManager>.Current is { } live && IsAlive(live) ? live : null;

    /// <summary>A release within this time after the press counts as a click.</summary>
    public double FirstUp => _firstUp;

    /// <summary>Time from the press to the first repeat.</summary>
    public double FirstDelay => _firstDelay;

    /// <summary>Each interval is shorter than the one before by this much.</summary>
    public double AccelDelay => _accelDelay;

    /// <summary>The shortest interval between repeats.</summary>
    public double MaxDelay => _maxDelay;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Get is { } other && other != this)
        {
            Destroy(this);
            return;
        }
        InstanceSlot<ComboClickManager>.Current = this;
    }
}
