namespace Game.FaultInjection;

/// <summary>What a kill can cost.</summary>
public enum Failure
{
    /// <summary>The database failed its integrity check.</summary>
    Damaged,

    /// <summary>The saved player or progress was less than the last committed save.</summary>
    Lost,

    /// <summary>A start on a folder that had a player went down the new-player path.</summary>
    NewPlayer,

    /// <summary>A start could not reach the field or ended with an error.</summary>
    Stuck,
}
