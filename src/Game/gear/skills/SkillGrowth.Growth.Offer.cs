namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    // The latest upgrade check's results, and the level and limit it was made at.
    public sealed partial class Growth
    {
        private int _offerLevel = -1;
        private int _offerLimit = -1;
        private bool _nextOffered;

        /// <summary>The price of the next level, as the latest check found it.</summary>
        internal ulong nextCost;

        /// <summary>The levels the balance bought together at the latest check.</summary>
        internal int availableLevel;

        /// <summary>Their summed price.</summary>
        internal ulong availableCost;

        internal bool OffersNext => OfferStands && _nextOffered;

        internal bool OffersLevels => OfferStands && availableLevel > 0;

        private bool OfferStands => _offerLevel == Level && _offerLimit == LimitLevel;

        internal void Offer(bool next, ulong nextPrice, int levels, ulong levelsPrice)
        {
            (_offerLevel, _offerLimit, _nextOffered) = (Level, LimitLevel, next);
            if (next) nextCost = nextPrice;
            (availableLevel, availableCost) = (levels, levelsPrice);
        }

        internal void WithdrawOffer() => (_offerLevel, _offerLimit, _nextOffered) = (-1, -1, false);
    }
}
