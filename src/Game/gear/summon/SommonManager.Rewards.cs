using Game.Core.Values;
using Game.Gear.Equipment;

namespace Game.Gear.Summon;

// Level rewards: an item on the equipment tracks, waiting until the player claims it; reward draws on the skill track.
public sealed partial class SommonManager
{
    private readonly HiddenLong _skillRewardCount = new();
    private readonly SubscriberList<int> _skillRewardSubscribers = new(2);
    private readonly List<EquipmentManager.EquipmentName> _claimed = [];

    /// <summary>The free skill reward draws waiting.</summary>
    public int SkillRewardCount => _skillRewardCount.GetInt;

    /// <summary>The oldest reward waiting on an equipment track, else what its next level grants; None for another type.</summary>
    public EquipmentManager.EquipmentName GetNextReward(EquipmentManager.EquipmentType type) =>
        Track(type)?.NextReward ?? EquipmentManager.EquipmentName.None;

    /// <summary>The rewards waiting on an equipment track; 0 for another type.</summary>
    public int RewardCount(EquipmentManager.EquipmentType type) => Track(type)?.Pending.Count ?? 0;

    /// <summary>What reaching <paramref name="level"/> grants on the weapon track (the armour track's is the same).</summary>
    public EquipmentManager.EquipmentName GetReward(int level) => _weaponLevel.GetRewardByLevel(level);

    /// <summary>What reaching <paramref name="level"/> grants on the accessory track.</summary>
    public EquipmentManager.EquipmentName GetAccReward(int level) => _accLevel.GetRewardByLevel(level);

    /// <summary>The reward draws reaching skill level <paramref name="level"/> grants.</summary>
    public int GetSkillReward(int level) => (int)_skillLevel.GetRewardByLevel(level);

    /// <summary>
    /// Claims every reward waiting on an equipment track, oldest first: the items are granted, the callback is
    /// handed them (valid during the call only), and the emptied list is recorded. Nothing for another type.
    /// </summary>
    public void SommonUsingReward(EquipmentManager.EquipmentType type, Action<IReadOnlyList<EquipmentManager.EquipmentName>>? callback)
    {
        if (Track(type) is not { } track) return;
        var equipment = EquipmentManager.Get();
        _claimed.Clear();
        _claimed.AddRange(track.Pending);
        foreach (var item in _claimed) equipment.EarnEquipment(type, item, 1);
        try
        {
            callback?.Invoke(_claimed);
        }
        finally
        {
            _claimed.Clear();
            track.Pending.Clear();
            track.RecordPending();
        }
        track.RewardSubscribers.Notify(track.NextReward);
    }

    /// <summary>Observes the weapon track's next reward; told it at once.</summary>
    public IDisposable SubscribeWeaponReward(ISubscriber<EquipmentManager.EquipmentName> subscriber) => SubscribeReward(_weapon, subscriber);
    /// <summary>Stops observing the weapon track's next reward.</summary>
    public void UnsubscribeWeaponReward(ISubscriber<EquipmentManager.EquipmentName> subscriber) => _weapon.RewardSubscribers.Unsubscribe(subscriber);
    /// <summary>Observes the armour track's next reward; told it at once.</summary>
    public IDisposable SubscribeArmorReward(ISubscriber<EquipmentManager.EquipmentName> subscriber) => SubscribeReward(_armor, subscriber);
    /// <summary>Stops observing the armour track's next reward.</summary>
    public void UnsubscribeArmorReward(ISubscriber<EquipmentManager.EquipmentName> subscriber) => _armor.RewardSubscribers.Unsubscribe(subscriber);
    /// <summary>Observes the accessory track's next reward; told it at once.</summary>
    public IDisposable SubscribeAccReward(ISubscriber<EquipmentManager.EquipmentName> subscriber) => SubscribeReward(_acc, subscriber);
    /// <summary>Stops observing the accessory track's next reward.</summary>
    public void UnsubscribeAccReward(ISubscriber<EquipmentManager.EquipmentName> subscriber) => _acc.RewardSubscribers.Unsubscribe(subscriber);

    /// <summary>Observes the skill reward draws waiting; told them at once.</summary>
    public IDisposable SubscribeSkillReward(ISubscriber<int> subscriber) => _skillRewardSubscribers.Subscribe(subscriber, SkillRewardCount);
    /// <summary>Stops observing the skill reward draws.</summary>
    public void UnsubscribeSkillReward(ISubscriber<int> subscriber) => _skillRewardSubscribers.Unsubscribe(subscriber);

    private static IDisposable SubscribeReward(EquipmentTrack track, ISubscriber<EquipmentManager.EquipmentName> subscriber) =>
        track.RewardSubscribers.Subscribe(subscriber, track.NextReward);
}
