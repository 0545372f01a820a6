namespace Game.Growth.Unlocks.Looks;

/// <summary>A control that exists only once open: its own object shows exactly while open.</summary>
public sealed class DisableLocker : LockLook
{
    /// <inheritdoc/>
    public override void Unlocked(bool unlocked) => GameObject.SetActive(unlocked);
}
