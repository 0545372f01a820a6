using Engine.Core;
using Game.Core.Saving;
using Game.Core.Tracks;
using Game.Data;
using Game.Growth.Guide;
using Game.Growth.Unlocks;
using Game.Platform;

namespace Game.StartUp.Loading;

// The content-lock array and the migration of older, shorter arrays.
public static partial class UserDataUpdater
{
    /// <summary>The current length of the lock array.</summary>
    public const int LockLength = ContentLocker.LockLength;

    private const string LOCK = ContentLockRow.Lock;

    private static readonly int[] UnlockedAtStart = [0, 4, 7, 20, 22, 30];

    /// <summary>
    /// The lock array for the content locker. A saved array one short of the current length gains the accessory
    /// entry (open for players at guide quest 300 or beyond) and <paramref name="needSave"/> tells the caller to
    /// save it; a new player's default array is recorded at once.
    /// </summary>
    /// <exception cref="SavedRowException">The stored array is neither of the two lengths.</exception>
    public static int[] LoadContentLockStatus(out bool needSave)
    {
        needSave = false;
        var row = Row(ContentLockRow.Table);
        if (row.Has(LOCK))
        {
            var stored = row.GetIntArray(LOCK);
            if (stored.Length == LockLength) return stored;
            if (stored.Length != LockLength - 1)
                throw new SavedRowException(row.Table.ToString(), LOCK, $"expected {LockLength} entries, got {stored.Length}");
            var guide = Game.Growth.Guide.GuidequestManager.instance.CurrentIndex;
            needSave = true;
            return [.. stored, guide >= 300 ? 1 : 0];
        }
        var fresh = new int[LockLength];
        foreach (var entry in UnlockedAtStart) fresh[entry] = 1;
        IPlayerDataRecorder.Current.AddParamData(ContentLockRow.Table, LOCK, fresh);
        return fresh;
    }

    /// <summary>
    /// Wakes the run's content locker over the loaded lock array, once: it then stays across scene loads. A stored
    /// array that does not read is refused like any other saved row, and no locker wakes.
    /// </summary>
    public static void WakeContentLocker()
    {
        // A field played without the player's data (the field test scene, the benchmarks) has no locker: all open.
        if (GameContext.Current.TryRegistered<ContentLocker>() is not null || GameContext.Current.TryRegistered<UDsL>() is null) return;
        int[] locks;
        bool needSave;
        try
        {
            locks = LoadContentLockStatus(out needSave);
        }
        catch (FormatException error)
        {
            RefuseSavedData(error);
            return;
        }
        var go = new GameObject("ContentLocker");
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<ContentLocker>().Wake(locks, needSave);
    }
}
