using Game.Core.Values;

namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// One item of one table: its chart values (bonuses per level, stone costs, the level limits of awakening),
    /// what the player has of it (level, awaken level, spare copies) and its observers.
    /// </summary>
    public sealed partial class Growth
    {
        private readonly EquipmentType _type;
        private readonly EquipmentName _equipment;
        private readonly Grade _grade;
        private readonly double _upEquip;
        private readonly double _upHold;
        private readonly SubscriberList<GrowthData> _subscribers = new(2);
        private ulong _amount;

        internal Growth(EquipmentType type, EquipmentName name, double upEquip, double upHold, ulong costBase, ulong[] costList, int[] limits)
        {
            _type = type;
            _equipment = name;
            _grade = (Grade)((int)name / 4);
            _upEquip = upEquip;
            _upHold = upHold;
            _costBase = costBase;
            _costList = costList;
            SetLimits(limits);
            Level = IsStartingItem(type, name) ? 1 : 0;
        }

        /// <summary>The level; 0 while the item is not owned, 1 from the first copy.</summary>
        public int Level { get; internal set; }

        /// <summary>How often the item was awakened.</summary>
        public int AwakenLevel { get; internal set; }

        /// <summary>Spare copies, at most <see cref="AmountCap"/>; a change tells the observers.</summary>
        public ulong Amount
        {
            get => _amount;
            internal set
            {
                if (value == _amount) return;
                _amount = value;
                Notify();
            }
        }

        /// <summary>The item this one fuses into; <see cref="EquipmentName.None"/> for the last of its chart.</summary>
        public EquipmentName NextGrade { get; internal set; } = EquipmentName.None;

        /// <summary>The percent the item adds while equipped: 0 while not owned.</summary>
        public double EquipPower => Level < 1 ? 0 : _upEquip * Level;

        /// <summary>The percent the item adds by being owned, tripled per awakening (×1, ×3, ×6, ×9, …).</summary>
        public double HoldPower => Level < 1 ? 0 : _upHold * Level * (AwakenLevel > 0 ? 3 * AwakenLevel : 1);

        /// <summary>The equip bonus as screens show it: the level-1 value for an item not owned.</summary>
        public double EquipEffect => _upEquip * Math.Max(Level, 1);

        /// <summary>The hold bonus as screens show it, without the awakening factor.</summary>
        public double HoldEffect => _upHold * Math.Max(Level, 1);

        /// <summary>The highest level at the current awaken level; the last limit once every awakening is done.</summary>
        public int LimitLevel => _limitLevelPerAwaken.Length == 0 ? 0 : _limitLevelPerAwaken[Math.Min(AwakenLevel, _limitLevelPerAwaken.Length - 1)];

        /// <summary>The highest level any awakening allows.</summary>
        public int MaxLevel => _limitLevelPerAwaken.Length == 0 ? 0 : _limitLevelPerAwaken[^1];

        /// <summary>What the observers are told.</summary>
        public GrowthData GetInfo => new(Level, AwakenLevel, _amount);

        /// <summary>The item's grade.</summary>
        public Grade GetGrade => _grade;

        /// <summary>The item's table.</summary>
        public EquipmentType GetEquipType => _type;

        /// <summary>The item's name.</summary>
        public EquipmentName GetName => _equipment;

        /// <summary>The table's number, as the saved row holds it.</summary>
        public ulong GetIntType => (ulong)_type;

        /// <summary>The name's number, as the saved row holds it.</summary>
        public ulong GetIntName => (ulong)_equipment;

        /// <summary>Tells the observers the item's state.</summary>
        internal void Notify() => _subscribers.Notify(GetInfo);

        internal bool Subscribe(ISubscriber<GrowthData> subscriber)
        {
            _subscribers.Subscribe(subscriber, GetInfo);
            return true;
        }

        internal void Unsubscribe(ISubscriber<GrowthData> subscriber) => _subscribers.Unsubscribe(subscriber);

        // A new player owns weapon and armour Normal1 and Normal2 and accessory Normal1.
        private static bool IsStartingItem(EquipmentType type, EquipmentName name) =>
            name == EquipmentName.Normal1 || (name == EquipmentName.Normal2 && type != EquipmentType.Acc);
    }
}
