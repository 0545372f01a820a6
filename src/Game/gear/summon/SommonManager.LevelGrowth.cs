using Game.Core.Values;
using Game.Gear.Equipment;

namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>
    /// One summon track: its level, the experience towards the next level, and per level the experience it takes
    /// and what reaching it grants (an item, or on the skill track a number of reward draws).
    /// </summary>
    public sealed class LevelGrowth
    {
        private readonly SubscriberList<ExpData> _subscribers = new(3);
        private int[] _costList = [0];
        private EquipmentManager.EquipmentName[] _rewardList = [EquipmentManager.EquipmentName.None];

        /// <summary>The track's level, from 1.</summary>
        public int Level { get; private set; } = 1;

        /// <summary>Experience gathered towards the next level.</summary>
        public int Exp { get; private set; }

        /// <summary>The last level of the summon level chart.</summary>
        public int MaxLevel => _costList.Length - 1;

        /// <summary>The level the experience goes to; the last level once it is reached.</summary>
        public int NextLevel => Level < MaxLevel ? Level + 1 : MaxLevel;

        /// <summary>The experience the next level takes.</summary>
        public int Need => _costList[NextLevel];

        /// <summary>What the next level grants (at the last level, the last row's grant).</summary>
        public EquipmentManager.EquipmentName GetReward => _rewardList[NextLevel];

        /// <summary>What reaching <paramref name="level"/> grants.</summary>
        public EquipmentManager.EquipmentName GetRewardByLevel(int level) => _rewardList[level];

        /// <summary>What the observers are told now.</summary>
        public ExpData Data => new(Level, Exp, Need, (float)Exp / Need);

        /// <summary>Takes the track's column pair of the summon level chart; the level and experience stay.</summary>
        public void LoadChart(int[] costList, EquipmentManager.EquipmentName[] rewardList) => (_costList, _rewardList) = (costList, rewardList);

        /// <summary>Takes the saved level and experience; nobody is told, the screens subscribe later.</summary>
        public void Init(int level, int exp) => (Level, Exp) = (level, exp);

        /// <summary>Observes the track, told its data at once; an observer already there is ignored.</summary>
        public IDisposable Subscribe(ISubscriber<ExpData> subscriber) => _subscribers.Subscribe(subscriber, Data);

        /// <summary>Stops observing the track.</summary>
        public void Unsubscribe(ISubscriber<ExpData> subscriber) => _subscribers.Unsubscribe(subscriber);

        /// <summary>
        /// Adds an equipment draw's experience: one level at most, the surplus kept (it may exceed the new need).
        /// Returns what the level taken grants, or <see cref="EquipmentManager.EquipmentName.None"/>.
        /// </summary>
        public EquipmentManager.EquipmentName EarnExpEquipment(int exp)
        {
            var need = Need;
            var e = Exp + exp;
            var reward = EquipmentManager.EquipmentName.None;
            if (e >= need)
            {
                LevelUp();
                e -= need;
                reward = _rewardList[Math.Min(Level, MaxLevel)];
            }
            Exp = e;
            _subscribers.Notify(Data);
            return reward;
        }

        /// <summary>Adds a skill draw's experience, taking as many levels as it fills; returns the reward draws they grant.</summary>
        public int EarnExp(int exp)
        {
            var e = Exp + exp;
            var sum = 0;
            // The chart refuses a level that costs nothing, which would fill without end here.
            for (var need = Need; need > 0 && e >= need; need = Need)
            {
                e -= need;
                LevelUp();
                sum += (int)_rewardList[Math.Min(Level, MaxLevel)];
            }
            Exp = e;
            _subscribers.Notify(Data);
            return sum;
        }

        // At the last level the level stays, and every further fill grants the last row again.
        private void LevelUp()
        {
            if (Level < MaxLevel) Level++;
        }
    }
}
