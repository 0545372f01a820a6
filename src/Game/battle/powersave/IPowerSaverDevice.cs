namespace Game.Battle.PowerSave;

/// <summary>What the power-saving screen reads from the device: its local clock and its battery.</summary>
public interface IPowerSaverDevice
{
    /// <summary>The device's local time of day, for the clock read-out only.</summary>
    DateTime LocalNow { get; }

    /// <summary>The battery level from 0 to 1.</summary>
    float BatteryLevel { get; }
}
