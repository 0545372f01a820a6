using Game.Platform;

namespace Game.Growth.Training;

/// <summary>
/// The rap, vocal and dance training: seventeen levelled stats in three tracks, each level bought with one star of
/// its track's colour by the training screens. Every stat's bonus at its level is a training input of the stat
/// sheet; every new level is recorded in table Growth2 at once.
/// </summary>
public sealed partial class ZelvoGrowth
{
    /// <summary>The training model of the running game; refused once the app is quitting.</summary>
    public static ZelvoGrowth Get() => GameContext.Current.Get<ZelvoGrowth>();
}
