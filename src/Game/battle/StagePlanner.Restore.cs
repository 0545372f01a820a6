namespace Game.Battle;

// The saved progress, kept until the stage flow is built on it.
public sealed partial class StagePlanner
{
    /// <summary>The stage progress restored at start.</summary>
    public StageData Saved { get; private set; }

    /// <summary>The day's best record restored at start.</summary>
    public double Record { get; private set; }

    /// <summary>After a boss is beaten, go straight on to the next one; copied from the options at start.</summary>
    public bool isContinueStage { get; set; }

    /// <summary>Restores the cleared, current and highest stage and the record.</summary>
    public void Init(StageData data, double record)
    {
        Saved = data;
        Record = record;
    }
}
