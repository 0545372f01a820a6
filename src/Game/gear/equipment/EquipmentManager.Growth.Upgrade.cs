namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    // The stone prices of the levels, and the offer the last check made.
    public sealed partial class Growth
    {
        /// <summary>Levels per price band; awakening also needs the next multiple of it.</summary>
        public const int BandLevels = 500;

        private readonly ulong _costBase;
        private readonly ulong[] _costList;
        private int[] _limitLevelPerAwaken = [];
        private int _maxAwakenLevel;
        private ulong _nextCost;
        private int _limitLevel;
        private ulong _limitCost;
        // Where the last check stood: a buy is taken only at the level and limit it was offered at.
        private bool _nextOffered;
        private int _offerLevel = -1;
        private int _offerLimit = -1;

        /// <summary>How often the item can be awakened: the rows of the awakening chart.</summary>
        public int MaxAwakenLevel => _maxAwakenLevel;

        internal int[] Limits => _limitLevelPerAwaken;

        internal void SetLimits(int[] limits)
        {
            _limitLevelPerAwaken = limits;
            _maxAwakenLevel = limits.Length;
        }

        /// <summary>
        /// Prices the levels from the current one against <paramref name="balance"/> stones, band by band, and
        /// keeps the offer: the next level's price when affordable, and the highest level the balance reaches with
        /// its total. The walk stops at the first level the balance no longer covers and never allocates.
        /// </summary>
        internal bool Check(ulong balance, out int availableLevel, out ulong nextCost, out ulong availableCost)
        {
            availableLevel = 0;
            nextCost = 0;
            availableCost = 0;
            var result = false;
            var price = _costBase;
            var total = 0UL;
            var limit = LimitLevel;
            var stopped = false;
            for (var band = 0; !stopped && band < _costList.Length && WalksBand(band, limit); band++)
            {
                var increment = _costList[band];
                for (var target = band == 0 ? 2 : BandLevels * band + 1; target <= BandLevels * (band + 1); target++)
                {
                    price = SaturatingAdd(price, increment);
                    if (target <= Level) continue;
                    if (target == Level + 1)
                    {
                        stopped = price > balance;
                        if (stopped) break;
                        nextCost = price;
                        result = true;
                    }
                    total = SaturatingAdd(total, price);
                    stopped = total > balance;
                    if (stopped) break;
                    availableLevel = target;
                    availableCost = total;
                }
            }
            (_nextCost, _limitLevel, _limitCost) = (nextCost, availableLevel, availableCost);
            (_nextOffered, _offerLevel, _offerLimit) = (result, Level, limit);
            return result;
        }

        /// <summary>The stones of the next level, when the last check offered it at the item's current level and limit.</summary>
        internal bool NextOffer(out ulong cost)
        {
            cost = _nextCost;
            return _nextOffered && OfferIsCurrent;
        }

        /// <summary>
        /// The reachable level and its total, when the last check offered more than the current level here. The
        /// check also walks the prices of an item not owned, but such an item is never bought into.
        /// </summary>
        internal bool LimitOffer(out int level, out ulong cost)
        {
            (level, cost) = (_limitLevel, _limitCost);
            return Level >= 1 && _limitLevel > Level && OfferIsCurrent;
        }

        private bool OfferIsCurrent => _offerLevel == Level && _offerLimit == LimitLevel;

        // Band 0 is always walked; a later band only while an awakening opens it.
        private bool WalksBand(int band, int limit) => band == 0 || (band < _maxAwakenLevel && limit >= BandLevels * band + 1);

        private static ulong SaturatingAdd(ulong a, ulong b) => a > ulong.MaxValue - b ? ulong.MaxValue : a + b;
    }
}
