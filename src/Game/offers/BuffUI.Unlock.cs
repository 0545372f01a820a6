using Game.Growth.Guide;

namespace Game.Offers;

// The ad buffs open one by one along the guide-quest chain.
public sealed partial class BuffUI
{
    /// <summary>The guide-quest index right after the quest that opens buff 0; buff i opens at this plus i.</summary>
    public const int FirstBuffQuest = 97;

    private readonly bool[] _unlocked = new bool[4];

    /// <summary>Whether each of the four buff buttons takes presses (damage, health, attack speed, moving speed).</summary>
    public IReadOnlyList<bool> Unlocked => _unlocked;

    /// <summary>Whether buff <paramref name="index"/> is open: unlocked, or past its quest when the run started.</summary>
    public bool IsOpen(int index) => _unlocked[index] || IsRestored(index);

    /// <summary>
    /// Opens buff <paramref name="index"/> when <paramref name="unlock"/> is set and the chain stands where that buff
    /// opens: while its quest is claimed (<paramref name="needSave"/>, one index before) or, at start, right after
    /// it. Nothing otherwise; a buff once open is never locked again.
    /// </summary>
    public void Unlock(int index, bool unlock, bool needSave)
    {
        if (!unlock || index is < 0 or > 3) return;
        var current = GuidequestManager.instance.CurrentIndex;
        if (current != FirstBuffQuest + index - (needSave ? 1 : 0)) return;
        _unlocked[index] = true;
        Changed();
    }

    // From one quest past the opening one on, start-up switches the buff's saved state back on; buff i only when
    // every buff before it qualifies too.
    private static bool IsRestored(int index) => GuidequestManager.instance.CurrentIndex >= FirstBuffQuest + 1 + index;
}
