namespace Game.Core.Wallet;

public sealed partial class Remains
{
    /// <summary>The saved balances, in currency order, as the saved-data loader reads them.</summary>
    public struct RemainData
    {
        /// <summary>Balance of gems, the premium currency.</summary>
        public ulong gem;
        /// <summary>Balance of magic stones.</summary>
        public ulong mStone;
        /// <summary>Balance of ability stones.</summary>
        public ulong aStone;
        /// <summary>Balance of evolution stones.</summary>
        public ulong eStone;
        /// <summary>Balance of talent points.</summary>
        public ulong talent;
        /// <summary>Balance of green stars.</summary>
        public ulong gStar;
        /// <summary>Balance of red stars.</summary>
        public ulong rStar;
        /// <summary>Balance of purple stars.</summary>
        public ulong pStar;
        /// <summary>Balance of blue stars.</summary>
        public ulong bStar;
        /// <summary>Balance of skill pieces.</summary>
        public ulong sPiece;
        /// <summary>Balance of mileage.</summary>
        public ulong mileage;
        /// <summary>Balance of wave-of-evil dungeon tickets.</summary>
        public ulong woeTicket;
        /// <summary>Balance of reinforce dungeon tickets.</summary>
        public ulong rfdTicket;
        /// <summary>Balance of evolution dungeon tickets.</summary>
        public ulong evdTicket;
        /// <summary>Balance of ability dungeon tickets.</summary>
        public ulong adTicket;
        /// <summary>Balance of gold dungeon tickets.</summary>
        public ulong gddTicket;
        /// <summary>Balance of abyss dungeon tickets.</summary>
        public ulong abdTicket;
        /// <summary>Balance of equipment summon tickets.</summary>
        public ulong equipTicket;
        /// <summary>Balance of skill summon tickets.</summary>
        public ulong skillTicket;
        /// <summary>Balance of running total of the prices of real-money purchases.</summary>
        public ulong payTotal;

        internal readonly ulong[] InOrder() =>
        [
            gem, mStone, aStone, eStone, talent,
            gStar, rStar, pStar, bStar, sPiece,
            mileage, woeTicket, rfdTicket, evdTicket, adTicket,
            gddTicket, abdTicket, equipTicket, skillTicket, payTotal,
        ];
    }
}
