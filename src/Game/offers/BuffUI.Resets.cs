using Game.Core.Saving;
using Game.Data;

namespace Game.Offers;

// The ad-watch buffs' daily reset: each of the four buffs can be watched five times a day again.
public sealed partial class BuffUI
{
    /// <summary>The ContentLock column of the remaining uses.</summary>
    public const string BUFF = ContentLockRow.Buff;

    /// <summary>The ContentLock column of the seconds left.</summary>
    public const string BUFFTIME = ContentLockRow.BuffTime;

    /// <summary>Uses of each buff a day.</summary>
    public const int DailyUses = 5;

    /// <summary>The remaining uses of the four buffs.</summary>
    public int[] RemainUses { get; private set; } = [DailyUses, DailyUses, DailyUses, DailyUses];

    /// <summary>
    /// The daily reset: the four remaining-use counts back to 5; running buffs are not touched, and the buttons and
    /// dims of the buffs that are off follow the new uses at once.
    /// </summary>
    public void Refill()
    {
        Array.Fill(RemainUses, DailyUses);
        IPlayerDataRecorder.Current.AddParamData(ContentLockRow.Table, BUFF, RemainUses);
        Changed();
    }
}
