using Engine.Core;
using Engine.Input;

namespace Game.Data;

// The idle timer: without a touch for a while, the power-saving screen opens.
public sealed partial class BackendUIManager
{
    private readonly IdleTimer _idle = new();

    /// <summary>Whether the idle timer runs (the "autopower" option).</summary>
    public bool isAutoPowerSave { get; private set; }

    /// <summary>Idle seconds before the power-saving screen opens.</summary>
    public int waitCount
    {
        get => _idle.WaitCount;
        set => _idle.WaitCount = value;
    }

    /// <summary>Idle seconds left.</summary>
    public float waitPowersaveTime => _idle.TimeLeft;

    /// <summary>Switches the idle timer; switching it on starts the countdown afresh.</summary>
    public void AutoPowerSave(bool on)
    {
        isAutoPowerSave = on;
        if (on) _idle.Restart();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!isAutoPowerSave) return;
        var touched = Input.WasPointerPressed || Input.TouchCount > 0;
        if (_idle.Tick(Time.DeltaTime, touched, IsOpen(BackendWIndows.PowerSave))) GetWindow(BackendWIndows.PowerSave);
    }
}
