using Engine.Core;
using Game.Battle.UI.Banners;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Platform;

namespace Game.Battle.Stage;

/// <summary>
/// The reward catalogue: every equipment item's title, weapon, armour and accessory icons and tier frame, and every
/// collectible's title and icon. The banners, the stage select and the gift box read it. One instance, kept across
/// scene loads; a second removes itself.
/// </summary>
public sealed partial class RewardManager : Component
{
    /// <summary>The catalogue of the running game, which the first scene makes.</summary>
    /// <exception cref="InvalidOperationException">None woke, or the app is quitting.</exception>
    public static RewardManager Get() => GameContext.Current.Registered<RewardManager>();

    /// <summary>One row per equipment item.</summary>
    public List<EquipReward> _equipmentRewardList { get; } = [];

    /// <summary>One row per collectible.</summary>
    public List<ItemReward> _itemRewardList { get; } = [];

    /// <summary>The first row of an equipment item, or null when the catalogue has none.</summary>
    public EquipReward? GetReward(EquipmentManager.EquipmentName name) =>
        _equipmentRewardList.FirstOrDefault(r => r.name == name);

    /// <summary>The first row of a collectible, or null when the catalogue has none.</summary>
    public ItemReward? GetItemReward(CollectManager.CollectName name) =>
        _itemRewardList.FirstOrDefault(r => r.name == name);

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>An equipment item's row.</summary>
    /// <param name="title">The item's display name.</param>
    /// <param name="name">The item.</param>
    /// <param name="weapon">Its weapon picture.</param>
    /// <param name="armor">Its armour picture.</param>
    /// <param name="acc">Its accessory picture.</param>
    /// <param name="Tier">The frame of its grade and tier.</param>
    public sealed record EquipReward(string title, EquipmentManager.EquipmentName name, RewardIcon weapon, RewardIcon armor,
        RewardIcon acc, RewardIcon Tier);

    /// <summary>A collectible's row.</summary>
    /// <param name="title">The collectible's display name.</param>
    /// <param name="name">The collectible.</param>
    /// <param name="icon">Its picture.</param>
    public sealed record ItemReward(string title, CollectManager.CollectName name, RewardIcon icon);
}
