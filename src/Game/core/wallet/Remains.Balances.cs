namespace Game.Core.Wallet;

// Save keys in table Remains and the reads of single balances.
public sealed partial class Remains
{
    /// <summary>Save key of the gems, the premium currency.</summary>
    public const string GEM = "Gem";
    /// <summary>Save key of the magic stones.</summary>
    public const string MSTONE = "MStone";
    /// <summary>Save key of the ability stones.</summary>
    public const string ASTONE = "AStone";
    /// <summary>Save key of the evolution stones.</summary>
    public const string ESTONE = "EStone";
    /// <summary>Save key of the talent points.</summary>
    public const string TALENT = "Talent";
    /// <summary>Save key of the green stars.</summary>
    public const string GSTAR = "GStar";
    /// <summary>Save key of the red stars.</summary>
    public const string RSTAR = "RStar";
    /// <summary>Save key of the purple stars.</summary>
    public const string PSTAR = "PStar";
    /// <summary>Save key of the blue stars.</summary>
    public const string BSTAR = "BStar";
    /// <summary>Save key of the skill pieces.</summary>
    public const string SPIECE = "SPiece";
    /// <summary>Save key of the mileage.</summary>
    public const string MILEAGE = "Mileage";
    /// <summary>Save key of the wave-of-evil dungeon tickets.</summary>
    public const string WOET = "WOET";
    /// <summary>Save key of the reinforce dungeon tickets.</summary>
    public const string RFDT = "RFDT";
    /// <summary>Save key of the evolution dungeon tickets.</summary>
    public const string EVDT = "EVDT";
    /// <summary>Save key of the ability dungeon tickets.</summary>
    public const string ADT = "ADT";
    /// <summary>Save key of the gold dungeon tickets.</summary>
    public const string GDT = "GDT";
    /// <summary>Save key of the abyss dungeon tickets.</summary>
    public const string ABDT = "ABDT";
    /// <summary>Save key of the equipment summon tickets.</summary>
    public const string EQT = "EQT";
    /// <summary>Save key of the skill summon tickets.</summary>
    public const string SKT = "SKT";
    /// <summary>Save key of the running total of the prices of real-money purchases.</summary>
    public const string PTotal = "payTotal";

    private static readonly string[] Keys =
    [
        GEM, MSTONE, ASTONE, ESTONE, TALENT,
        GSTAR, RSTAR, PSTAR, BSTAR, SPIECE,
        MILEAGE, WOET, RFDT, EVDT, ADT,
        GDT, ABDT, EQT, SKT, PTotal,
    ];

    /// <summary>The save keys of the nineteen spendable balances, in currency order (the paid total is apart).</summary>
    public static IReadOnlyList<string> BalanceColumns { get; } = Keys[..(int)CurrencyType.PayTotal];

    /// <summary>The balance of gems, the premium currency.</summary>
    public ulong Gem => Balance(CurrencyType.Gem);
    /// <summary>The balance of magic stones.</summary>
    public ulong MagicStone => Balance(CurrencyType.MagicStone);
    /// <summary>The balance of ability stones.</summary>
    public ulong AbilityStone => Balance(CurrencyType.AbilityStone);
    /// <summary>The balance of evolution stones.</summary>
    public ulong EvolutionStone => Balance(CurrencyType.EvolutionStone);
    /// <summary>The balance of talent points.</summary>
    public ulong StarCoin => Balance(CurrencyType.Talent);
    /// <summary>The balance of green stars.</summary>
    public ulong GreenStar => Balance(CurrencyType.GreenStar);
    /// <summary>The balance of red stars.</summary>
    public ulong RedStar => Balance(CurrencyType.RedStar);
    /// <summary>The balance of purple stars.</summary>
    public ulong PuppleStar => Balance(CurrencyType.PuppleStar);
    /// <summary>The balance of blue stars.</summary>
    public ulong BlueStar => Balance(CurrencyType.BlueStar);
    /// <summary>The balance of skill pieces.</summary>
    public ulong SkillPiece => Balance(CurrencyType.SkillPiece);
    /// <summary>The balance of mileage.</summary>
    public ulong Mileage => Balance(CurrencyType.Mileage);
    /// <summary>The balance of wave-of-evil dungeon tickets.</summary>
    public ulong WaveOfEvilTicket => Balance(CurrencyType.WaveOfEvilTicket);
    /// <summary>The balance of reinforce dungeon tickets.</summary>
    public ulong ReinforceDTicket => Balance(CurrencyType.ReinforceDTicket);
    /// <summary>The balance of evolution dungeon tickets.</summary>
    public ulong EvolutionDTicket => Balance(CurrencyType.EvolutionDTicket);
    /// <summary>The balance of ability dungeon tickets.</summary>
    public ulong AbilityDTicket => Balance(CurrencyType.AbilityDTicket);
    /// <summary>The balance of gold dungeon tickets.</summary>
    public ulong GoldDTicket => Balance(CurrencyType.GoldDTicket);
    /// <summary>The balance of abyss dungeon tickets.</summary>
    public ulong AbyssDTicket => Balance(CurrencyType.AbyssDTicket);
    /// <summary>The balance of equipment summon tickets.</summary>
    public ulong EquipTicket => Balance(CurrencyType.EquipmentTicket);
    /// <summary>The balance of skill summon tickets.</summary>
    public ulong SkillTicket => Balance(CurrencyType.SkillTicket);
    /// <summary>The balance of running total of the prices of real-money purchases.</summary>
    public ulong PayTotal => Balance(CurrencyType.PayTotal);
}
