namespace Game.Battle.PowerSave;

/// <summary>
/// The running machine as the power-saving screen sees it. Its clock is the wall clock, which serves this read-out
/// and no game rule; a desktop reports a full battery.
/// </summary>
public sealed class SystemPowerSaverDevice : IPowerSaverDevice
{
    /// <inheritdoc/>
    public DateTime LocalNow => TimeProvider.System.GetLocalNow().DateTime;

    /// <inheritdoc/>
    public float BatteryLevel => 1f;
}
