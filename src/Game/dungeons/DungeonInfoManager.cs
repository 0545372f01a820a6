/*
 * Looks the shared dungeon manager up in the current game context on each call, caching nothing
 * here.
 */
using Game.Platform;

namespace Game.Dungeons;

public sealed partial class DungeonInfoManager
{
    public static DungeonInfoManager Get() => GameContext.Current.Get<DungeonInfoManager>();
}
