namespace Game.Dungeons;

// The dungeons' daily reset. Which dungeons are open and how many tries each gets come with the dungeons
// themselves; until then the reset is only counted, so the scheduler's call can be followed.
public sealed partial class DungeonInfoManager
{
    /// <summary>How many daily resets the dungeons have had this run.</summary>
    public int DailyRefills { get; private set; }

    /// <summary>The daily reset of the dungeons' tries and daily records.</summary>
    public void RefillAll() => DailyRefills++;
}
