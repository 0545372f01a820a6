using Engine.Core;
using Engine.Input;
using Game.Windows.UI;

namespace Game.Windows;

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

    /// <summary>
    /// Whether a window waits for the player's answer: the consent window, the nickname window or a popup that closes
    /// the app. Opening the power-saving screen closes every window, and the start-up or the closing popup would then
    /// wait for an answer that can no longer be given, so while one is open the idle time does not run.
    /// </summary>
    public bool AwaitsAnswer =>
        IsOpen(BackendWIndows.privacy) || IsOpen(BackendWIndows.NickName) ||
        IsOpen(BackendWIndows.Popup) && Popup is { curNumber: PopUpUI.ClosingType };

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!isAutoPowerSave) return;
        var awaits = AwaitsAnswer;
        var touched = Input.WasPointerPressed || Input.TouchCount > 0 || awaits;
        if (_idle.Tick(Time.DeltaTime, touched, IsOpen(BackendWIndows.PowerSave)) && !awaits) GetWindow(BackendWIndows.PowerSave);
    }
}
