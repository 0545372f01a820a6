namespace Game.Growth.Unlocks.Looks;

/// <summary>A cover over a locked entry: its own object shows exactly while locked.</summary>
public sealed class DungeonLocker : LockLook
{
    /// <inheritdoc/>
    public override void Unlocked(bool unlocked) => GameObject.SetActive(!unlocked);
}
