namespace Game.Growth.Guide;

// The saved position, kept until the quest chain is built on it.
public partial class GuidequestManager
{
    /// <summary>The position restored at start.</summary>
    public SaveData Saved { get; private set; }

    /// <summary>The main quest list's current index, which gates the restored auto switches and unlocks.</summary>
    public int CurrentIndex => Saved.qIndex;

    /// <summary>Restores the current quest and its progress.</summary>
    public virtual void Init(SaveData data) => Saved = data;
}
