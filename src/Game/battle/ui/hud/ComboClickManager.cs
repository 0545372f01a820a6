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

    /// <summary>The scene's timings; a scene that may have none reads them with <see cref="GameContext.TryRegistered{T}"/>.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static ComboClickManager Get => GameContext.Current.Registered<ComboClickManager>();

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
        if (!GameContext.Current.RegisterFirst(this)) Destroy(this);
    }
}
