/*
 * Resolves the manager through the current game context; the result may be null.
 */
using Game.Platform;

namespace Game.Gear;

public sealed partial class SommonManager
{
    public static SommonManager? Get() => GameContext.Current.Single<SommonManager>();
}
