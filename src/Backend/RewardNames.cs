using System.Numerics;

namespace Backend;

/// <summary>
/// The rewards that mail, coupons, the attendance chart and the spending ladder give by Korean display name, and the
/// rule their count texts keep. The game's grant by name, the chart lint and the operator tools all read them here,
/// so no name the game does not know and no count it would misread can reach a player.
/// </summary>
public static class RewardNames
{
    /// <summary>Gold, counted as a big number.</summary>
    public const string Gold = "골드";

    /// <summary>Gems.</summary>
    public const string Gem = "젬";

    /// <summary>Mileage.</summary>
    public const string Mileage = "마일리지";

    /// <summary>Talent points.</summary>
    public const string Talent = "달란트";

    /// <summary>Ability stones.</summary>
    public const string AbilityStone = "특성석";

    /// <summary>Evolution stones.</summary>
    public const string EvolutionStone = "진화석";

    /// <summary>Reinforce stones.</summary>
    public const string ReinforceStone = "강화석";

    /// <summary>Skill pieces.</summary>
    public const string SkillPiece = "스킬정수";

    /// <summary>Magic stones.</summary>
    public const string MagicStone = "마력석";

    /// <summary>Ability-dungeon tickets.</summary>
    public const string AbilityDTicket = "특성던전티켓";

    /// <summary>Evolution-dungeon tickets.</summary>
    public const string EvolutionDTicket = "진화던전티켓";

    /// <summary>Reinforce-dungeon tickets.</summary>
    public const string ReinforceDTicket = "강화던전티켓";

    /// <summary>Abyss-dungeon tickets.</summary>
    public const string AbyssDTicket = "어비스던전티켓";

    /// <summary>Magic-dungeon tries.</summary>
    public const string MagicDTicket = "마력던전티켓";

    /// <summary>Wave-of-evil tickets.</summary>
    public const string WaveOfEvilTicket = "악의물결티켓";

    /// <summary>Gold-dungeon tickets.</summary>
    public const string GoldDTicket = "골드던전티켓";

    /// <summary>Equipment summon tickets.</summary>
    public const string EquipmentTicket = "장비소환티켓";

    /// <summary>Skill summon tickets.</summary>
    public const string SkillTicket = "스킬소환티켓";

    /// <summary>Unique-skill summon tickets: accepted, but no balance of them exists, so they grant nothing.</summary>
    public const string UniqueSkillTicket = "유니크스킬소환티켓";

    /// <summary>Red stars.</summary>
    public const string RedStar = "레드스타";

    /// <summary>Blue stars.</summary>
    public const string BlueStar = "블루스타";

    /// <summary>Green stars.</summary>
    public const string GreenStar = "그린스타";

    /// <summary>Purple stars.</summary>
    public const string PuppleStar = "퍼플스타";

    /// <summary>The unit characters a count may end with: 10^4, 10^8, 10^12 and 10^16.</summary>
    public const string CountUnits = "만억조경";

    /// <summary>Every reward name, in the order of their icons.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Gold, Gem, Mileage, Talent, AbilityStone, EvolutionStone, ReinforceStone, SkillPiece, MagicStone,
        AbilityDTicket, EvolutionDTicket, ReinforceDTicket, AbyssDTicket, MagicDTicket, WaveOfEvilTicket, GoldDTicket,
        EquipmentTicket, SkillTicket, UniqueSkillTicket, RedStar, BlueStar, GreenStar, PuppleStar,
    ];

    /// <summary>Whether <paramref name="name"/> is a reward name, compared exactly (nothing trimmed).</summary>
    public static bool IsKnown(string? name) => name is not null && All.Contains(name, StringComparer.Ordinal);

    /// <summary>
    /// Whether <paramref name="count"/> reads as a whole amount of at most 64 bits: digits, an optional decimal part
    /// and an optional unit of <see cref="CountUnits"/>, nothing else, and no decimal digit the unit does not carry
    /// (1.5만 is 15000; 1.5 alone or 1.00005만 would lose their fraction).
    /// </summary>
    public static bool IsWholeCount(string? count)
    {
        if (string.IsNullOrEmpty(count) || !char.IsAsciiDigit(count[0])) return false;
        var unit = CountUnits.IndexOf(count[^1]);
        var number = unit >= 0 ? count[..^1] : count;
        var point = number.IndexOf('.');
        var (whole, fraction) = point < 0 ? (number, "") : (number[..point], number[(point + 1)..]);
        if (whole.Length == 0 || !whole.All(char.IsAsciiDigit) || !fraction.All(char.IsAsciiDigit)) return false;
        if (point >= 0 && fraction.Length == 0) return false;
        var places = unit >= 0 ? 4 * (unit + 1) : 0;
        if (fraction.Skip(places).Any(c => c != '0')) return false;
        var digits = BigInteger.Parse(whole + fraction, System.Globalization.CultureInfo.InvariantCulture);
        // The game scales before it drops the decimals, so the scaled digits must fit as well as the amount.
        return digits * BigInteger.Pow(10, places) <= ulong.MaxValue;
    }

    /// <summary>What is wrong with a reward of <paramref name="name"/> and <paramref name="count"/>, or null when nothing is.</summary>
    public static string? Problem(string? name, string? count) =>
        !IsKnown(name) ? $"\"{name}\" is no reward name"
        : !IsWholeCount(count) ? $"\"{count}\" is no whole count (digits, an optional {CountUnits} unit, no decimals the unit does not carry)"
        : null;
}
