using Game.Core.Values;
using Game.Platform;

namespace Game.Growth.Collection;

/// <summary>
/// The collection: seven items that drop on the main stage and rise in level by spending their pieces, and two level
/// bonuses whose steps open with the player level. Every level gives its bonus on the stat sheet.
/// </summary>
public partial class CollectManager
{
    private const int ItemCount = 8;

    private readonly int[] _levels = new int[ItemCount];
    private readonly bool[] _upgradables = new bool[ItemCount];
    private readonly ISubscriber<CollectCount>?[] _subscribers = new ISubscriber<CollectCount>?[ItemCount];
    private int _dLevel, _hLevel;
    private ISubscriber<UpgradeData>? _dSubscriber, _hSubscriber;

    /// <summary>The collection of the running game; refused once the app is quitting.</summary>
    public static CollectManager Get => GameContext.Current.Get<CollectManager>();

    /// <summary>What an item row shows.</summary>
    public readonly record struct CollectCount(int level, int max, ulong amount, ulong need, double increase);

    /// <summary>What a level-bonus row shows.</summary>
    public readonly record struct UpgradeData(int current, int need, double increase, double next, UpgradeStatus status);

    /// <summary>Where a level bonus stands.</summary>
    public enum UpgradeStatus
    {
        /// <summary>The next step needs a higher player level.</summary>
        NotUpgradable = 0,
        /// <summary>The next step can be taken.</summary>
        Upgradable = 1,
        /// <summary>The last step is reached.</summary>
        Upgraded = 2,
    }

    /// <summary>Whether any item has the pieces for its next level.</summary>
    public bool ExistUpgradableCollect => _upgradables.Contains(true);

    /// <summary>Whether either level bonus can take its next step now.</summary>
    public bool ExistUpgradableLevel =>
        LevelData(_dLevel, true).status == UpgradeStatus.Upgradable || LevelData(_hLevel, false).status == UpgradeStatus.Upgradable;

    /// <summary>The last level of an item (of the level steps for both level bonuses); 0 for other names.</summary>
    public int MaxLevel(CollectName name) => name switch
    {
        CollectName.LevelDmg or CollectName.LevelHp => Math.Max(_levelList.Length - 1, 0),
        >= CollectName.Condition and <= CollectName.Exp => Math.Max(_items[(int)name].Length - 1, 0),
        _ => 0,
    };

    /// <summary>The level of an item or the step of a level bonus; 0 for other names.</summary>
    public int CurrentLevel(CollectName name) => name switch
    {
        CollectName.LevelDmg => _dLevel,
        CollectName.LevelHp => _hLevel,
        >= CollectName.Condition and <= CollectName.Exp => _levels[(int)name],
        _ => 0,
    };

    private static bool IsItem(CollectName name) => name is >= CollectName.Condition and <= CollectName.Exp;
}
