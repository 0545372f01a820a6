using Game.Platform;

namespace Game.Growth.Abilities;

/// <summary>
/// The ability lines: one line per tier, opened by clearing that level of the tier dungeon and rolled with ability
/// stones for a quality (1 to 5, 5 the best) and one of the eight abilities of that tier and quality. Five presets
/// each hold their own roll of every line, a line can be locked against rolling, and the applied preset's
/// abilities are summed into the stat sheet. The whole state is one row of table Ability, written whole when
/// flagged.
/// </summary>
public sealed partial class AbilityGrowth
{
    /// <summary>The text of an unrolled line: the name of quality 0 and the description of ability 0.</summary>
    public const string NotSelected = "선택되지 않음";

    /// <summary>The number of presets.</summary>
    public const int PresetCount = 5;

    /// <summary>The ability model of the running game; refused once the app is quitting.</summary>
    public static AbilityGrowth Get => GameContext.Current.Get<AbilityGrowth>();
}
