using Engine.Core;

namespace Game.Offers;

/// <summary>
/// The field's countdown of the running hot deals on play time (it stands still while the game's time scale is 0),
/// and the write of the timer file each time the app is paused or quits (a desktop window can close unpaused).
/// </summary>
public sealed class HotdealClock : Component
{
    /// <inheritdoc/>
    protected override void Update() => HotdealManager.Get().Tick(Time.DeltaTime);

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool pause)
    {
        if (pause) HotdealManager.Get().SaveFile();
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => HotdealManager.Get().SaveFile();
}
