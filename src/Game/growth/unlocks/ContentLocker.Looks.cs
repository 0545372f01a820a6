using Engine.Core;
using Game.Growth.Unlocks.Looks;
using Game.Platform;

namespace Game.Growth.Unlocks;

// The lock looks: each screen attaches its own where it is built, and the locker switches them.
public sealed partial class ContentLocker
{
    private readonly Dictionary<Content, List<LockLook>> _looks = new();

    /// <summary>
    /// Has the run's locker switch <paramref name="look"/> with <paramref name="type"/>: at once when it is up, else
    /// once it wakes (a locker made while a scene is built wakes after the scene's screens). A run without the player's
    /// data never wakes one, and its looks stay open.
    /// </summary>
    public static void Follow(Content type, LockLook look)
    {
        if (GameContext.Current.TryRegistered<ContentLocker>() is { } locker) locker.Attach(type, look);
        else GameContext.Current.Get<WaitingLooks>().Add((type, look));
    }

    /// <summary>
    /// Whether a screen offers <paramref name="type"/>: the run's locker's flag, or open in a run without the player's
    /// data, which never wakes a locker (its looks stay open too).
    /// </summary>
    public static bool IsOpen(Content type) =>
        GameContext.Current.TryRegistered<ContentLocker>() is not { } locker || locker.Unlocked(type);

    // The looks built before the locker woke take its state when it does.
    private void AttachWaitingLooks()
    {
        var waiting = GameContext.Current.Get<WaitingLooks>();
        foreach (var (type, look) in waiting)
            if (IsAlive(look)) Attach(type, look);
        waiting.Clear();
    }

    private sealed class WaitingLooks : List<(Content Type, LockLook Look)>;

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
