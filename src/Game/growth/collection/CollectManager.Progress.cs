using Game.Core.Wallet;

namespace Game.Growth.Collection;

// What the collection hears of play.
public partial class CollectManager
{
    /// <summary>A level-up tells the level-reward rows.</summary>
    public static void OnLevelReached(in LevelReached e) => Get.LevelUp();
}
