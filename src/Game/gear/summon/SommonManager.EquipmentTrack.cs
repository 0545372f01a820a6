using Game.Core.Values;
using Game.Gear.Equipment;

namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    // What each equipment track keeps besides its level: the rewards waiting to be claimed, oldest first, their
    // observers, the ad draws left today, and the Growth keys of it all.
    private sealed class EquipmentTrack(LevelGrowth level, string levelKey, string expKey, string listKey, string adsKey)
    {
        public readonly LevelGrowth Level = level;
        public readonly List<EquipmentManager.EquipmentName> Pending = [];
        public readonly SubscriberList<EquipmentManager.EquipmentName> RewardSubscribers = new(2);
        public readonly HiddenLong Ads = new();
        public readonly string LevelKey = levelKey;
        public readonly string ExpKey = expKey;
        public readonly string ListKey = listKey;
        public readonly string AdsKey = adsKey;

        public EquipmentManager.EquipmentName NextReward => Pending.Count > 0 ? Pending[0] : Level.GetReward;

        public void RecordPending() => Recorder?.AddParamData(Platform.BackendVQConstants.TableName.Growth, ListKey, Pending.Select(n => (int)n).ToArray());
    }
}
