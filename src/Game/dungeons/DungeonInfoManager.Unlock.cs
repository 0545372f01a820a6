using Game.Core.Saving;
using Game.Core.Wallet;
using static Game.Platform.BackendVQConstants;

namespace Game.Dungeons;

// A dungeon's first tries, granted once when the player opens it.
public sealed partial class DungeonInfoManager
{
    /// <summary>The Dungeon column of the magic tries left.</summary>
    public const string MagicTicketColumn = "MTicket";

    /// <summary>The Dungeon column of the magic ad tries left.</summary>
    public const string MagicAdsColumn = "MADS";

    /// <summary>Magic tries granted a day and when the dungeon opens.</summary>
    public const int MaxMagicTryCount = 2;

    /// <summary>Magic ad tries a day.</summary>
    public const int MaxMagicAdsCount = 1;

    /// <summary>Tickets of the other dungeons granted a day and when one opens.</summary>
    public const ulong TryCount = 2;

    /// <summary>The dungeon kinds.</summary>
    public enum DungeonType
    {
        /// <summary>The magic dungeon.</summary>
        MagicDungeon = 8,
        /// <summary>The ability dungeon.</summary>
        AbilityDungeon = 9,
        /// <summary>The abyss dungeon.</summary>
        AbyssDungeon = 10,
        /// <summary>The evolution dungeon.</summary>
        EvolutionDungeon = 11,
        /// <summary>The gold dungeon.</summary>
        GoldDungeon = 12,
        /// <summary>The tier dungeon.</summary>
        TierDungoen = 13,
        /// <summary>The reinforce dungeon.</summary>
        ReinforceDungeon = 14,
        /// <summary>The wave of evil.</summary>
        WaveOfEvil = 15,
    }

    /// <summary>Magic tries left.</summary>
    public int MagicRemain { get; private set; }

    /// <summary>Magic ad tries left.</summary>
    public int MagicRemainAD { get; private set; }

    /// <summary>
    /// Grants a dungeon's first tries: the magic dungeon's daily tries on top of those left and its ad tries, or
    /// the daily tickets of the others; the tier dungeon and other values get nothing.
    /// </summary>
    public void UnlockDungeon(DungeonType type)
    {
        if (type == DungeonType.MagicDungeon)
        {
            MagicRemain += MaxMagicTryCount;
            MagicRemainAD = MaxMagicAdsCount;
            Record(MagicTicketColumn, MagicRemain);
            Record(MagicAdsColumn, MagicRemainAD);
        }
        else if (Ticket(type) is { } ticket) Remains.Get.Earn(ticket, TryCount);
    }

    private static Remains.CurrencyType? Ticket(DungeonType type) => type switch
    {
        DungeonType.WaveOfEvil => Remains.CurrencyType.WaveOfEvilTicket,
        DungeonType.ReinforceDungeon => Remains.CurrencyType.ReinforceDTicket,
        DungeonType.GoldDungeon => Remains.CurrencyType.GoldDTicket,
        DungeonType.EvolutionDungeon => Remains.CurrencyType.EvolutionDTicket,
        DungeonType.AbilityDungeon => Remains.CurrencyType.AbilityDTicket,
        DungeonType.AbyssDungeon => Remains.CurrencyType.AbyssDTicket,
        _ => null,
    };
}
