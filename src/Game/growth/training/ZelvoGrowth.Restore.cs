namespace Game.Growth.Training;

// The saved levels, kept until the training model is built on them.
public sealed partial class ZelvoGrowth
{
    /// <summary>The training levels restored at start.</summary>
    public SaveData Saved { get; private set; }

    /// <summary>Restores the seventeen training levels.</summary>
    public void Init(SaveData data) => Saved = data;
}
