using Engine.Core;

namespace Game.Growth.Unlocks.Looks;

/// <summary>A dim over a locked panel, kept on another object: it shows exactly while locked.</summary>
public sealed class SouldashLocker : LockLook
{
    private GameObject _dimm = null!;

    /// <summary>Puts the look on <paramref name="owner"/> for the dim <paramref name="dimm"/>.</summary>
    public static SouldashLocker Attach(GameObject owner, GameObject dimm)
    {
        var look = owner.AddComponent<SouldashLocker>();
        look._dimm = dimm;
        return look;
    }

    /// <inheritdoc/>
    public override void Unlocked(bool unlocked) => _dimm.SetActive(!unlocked);
}
