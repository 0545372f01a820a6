using Engine.Core;
using Game.Growth.Unlocks.Looks;

namespace Game.Growth.Unlocks;

// The lock looks: each screen attaches its own where it is built, and the locker switches them.
public sealed partial class ContentLocker
{
    private readonly Dictionary<Content, List<LockLook>> _looks = new();

    /// <summary>Switches <paramref name="look"/> with <paramref name="type"/> from now on, starting from its stored flag.</summary>
    public void Attach(Content type, LockLook look)
    {
        if (!_looks.TryGetValue(type, out var looks)) _looks[type] = looks = [];
        looks.RemoveAll(l => !IsAlive(l));
        looks.Add(look);
        look.Unlocked(Unlocked(type));
    }

    private void SetLooks(Content type, bool unlock)
    {
        if (!_looks.TryGetValue(type, out var looks)) return;
        foreach (var look in looks)
            if (IsAlive(look)) look.Unlocked(unlock);
    }
}
