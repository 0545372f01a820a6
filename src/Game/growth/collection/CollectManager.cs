using Game.Platform;

namespace Game.Growth.Collection;

/// <summary>The collection; for now only the level-up report its level-reward rows follow.</summary>
public partial class CollectManager
{
    /// <summary>The collection of the running game; refused once the app is quitting.</summary>
    public static CollectManager Get => GameContext.Current.Get<CollectManager>();

    /// <summary>Tells the level-reward rows the current player level; changes no stat and records nothing.</summary>
    public virtual void LevelUp()
    {
    }
}
