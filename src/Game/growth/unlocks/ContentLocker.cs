using Engine.Core;
using Game.Core.Saving;
using Game.Data;
using Game.Platform;

namespace Game.Growth.Unlocks;

/// <summary>
/// Keeps one flag per content in the lock array, switches the lock looks attached to it, and makes a content's
/// grants the first time it is opened in play. One per run: it wakes in the field once the saved data is applied
/// and stays across scene loads; a second one removes itself.
/// </summary>
public sealed partial class ContentLocker : Component
{
    /// <summary>The length of the lock array.</summary>
    public const int LockLength = 62;

    private const int DailyTradeSlot = 60;
    private const int AccSlot = 61;

    private int[] _locked = new int[LockLength];

    /// <summary>The run's locker.</summary>
    public static ContentLocker Get => GameContext.Current.Registered<ContentLocker>();

    /// <summary>The lock array as it stands, 1 for an open slot.</summary>
    public IReadOnlyList<int> Locked => _locked;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(GameObject);
            return;
        }
        AttachWaitingLooks();
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>
    /// Takes the loaded lock array and sets every look from it without granting or storing anything; saves it when
    /// <paramref name="needSave"/> says the load changed it.
    /// </summary>
    /// <exception cref="ArgumentException">The array is not <see cref="LockLength"/> long.</exception>
    public void Wake(int[] locked, bool needSave)
    {
        if (locked.Length != LockLength) throw new ArgumentException($"the lock array holds {locked.Length} entries", nameof(locked));
        _locked = [.. locked];
        for (var i = 0; i < DailyTradeSlot; i++) Unlock((Content)i, _locked[i] == 1, false);
        Unlock(Content.DailyTrade, _locked[DailyTradeSlot] == 1, false);
        Unlock(Content.Acc, _locked[AccSlot] == 1, false);
        if (needSave) Save();
    }

    /// <summary>True exactly when the content's slot holds 1; false for the skill slots and <see cref="Content.None"/>.</summary>
    public bool Unlocked(Content type) => Slot(type) is { } slot && _locked[slot] == 1;

    /// <summary>Records the whole lock array; it goes out with the next save.</summary>
    public void Save() => IPlayerDataRecorder.Current.AddParamData(ContentLockRow.Table, ContentLockRow.Lock, _locked.ToArray());

    private static int? Slot(Content type) => type switch
    {
        >= Content.Growth and < Content.SkillSlot1 => (int)type,
        Content.DailyTrade => DailyTradeSlot,
        Content.Acc => AccSlot,
        _ => null,
    };
}
