using Game.Core.Saving;
using Game.Core.Tracks;
using Game.Growth.Guide;

using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Loading;

// The content-lock array and the migration of older, shorter arrays.
public static partial class UserDataUpdater
{
    /// <summary>The current length of the lock array.</summary>
    public const int LockLength = 62;

    private const string LOCK = "lock";

    private static readonly int[] UnlockedAtStart = [0, 4, 7, 20, 22, 30];

    /// <summary>
    /// The lock array for the content locker. A saved array one short of the current length gains the accessory
    /// entry (open for players at guide quest 300 or beyond) and <paramref name="needSave"/> tells the caller to
    /// save it; a new player's default array is recorded at once.
    /// </summary>
    public static int[] LoadContentLockStatus(out bool needSave)
    {
        needSave = false;
        var row = Row(TableName.ContentLock);
        if (row.Has(LOCK))
        {
            var stored = row.GetIntArray(LOCK);
            if (stored.Length == LockLength) return stored;
            var guide = Game.Growth.Guide.GuidequestManager.instance.CurrentIndex;
            needSave = true;
            return [.. stored, guide >= 300 ? 1 : 0];
        }
        var fresh = new int[LockLength];
        foreach (var entry in UnlockedAtStart) fresh[entry] = 1;
        IPlayerDataRecorder.Current.AddParamData(TableName.ContentLock, LOCK, fresh);
        return fresh;
    }
}
