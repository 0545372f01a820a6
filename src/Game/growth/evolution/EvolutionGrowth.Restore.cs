namespace Game.Growth.Evolution;

// The saved step, kept until the evolution model is built on it.
public sealed partial class EvolutionGrowth
{
    /// <summary>The step restored at start.</summary>
    public SaveData Saved { get; private set; }

    /// <summary>Restores the evolution step.</summary>
    public void Init(SaveData data) => Saved = data;
}
