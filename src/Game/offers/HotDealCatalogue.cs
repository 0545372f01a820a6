using Backend;
using Game.Shop.Products;
using static Game.Offers.HotdealManager;
using static Game.Shop.GiftManager;
using G = Game.Shop.GiftManager.GiftType;
using N = Backend.RewardNames;

namespace Game.Offers;

/// <summary>
/// The eleven hot-deal products: each one deal's package of rewards given by name, at one price with one mileage.
/// Every row passes the reward-name lint before it becomes a product.
/// </summary>
public static class HotDealCatalogue
{
    /// <summary>The price of every deal in won.</summary>
    public const ulong Price = 9900;

    /// <summary>One deal: its product id, its deal, the package title and its rewards as name and count, in order.</summary>
    public sealed record Row(string ProductId, HotDealType Deal, string Title, IReadOnlyList<(string Name, string Count)> Rewards);

    /// <summary>The shipped rows, in deal order.</summary>
    public static IReadOnlyList<Row> Rows { get; } =
    [
        new("Hotdeal_dungeon_all_ticket_pack", HotDealType.AllDungeonTicket, "던전 티켓 패키지(티켓모음팩)",
            [(N.WaveOfEvilTicket, "5"), (N.AbyssDTicket, "5"), (N.ReinforceDTicket, "5"), (N.GoldDTicket, "5"), (N.EvolutionDTicket, "5"), (N.AbilityDTicket, "5")]),
        new("Hotdeal_dungeon_abd_ticket_pack", HotDealType.AbilityDungeonTicket, "던전 티켓 패키지(개별티켓팩/특성던전)", [(N.AbilityDTicket, "20")]),
        new("Hotdeal_dungeon_rfd_ticket_pack", HotDealType.ReinforceDungeonTicket, "던전 티켓 패키지(개별티켓팩/강화던전)", [(N.ReinforceDTicket, "20")]),
        new("Hotdeal_dungeon_evd_ticket_pack", HotDealType.EvolutionDungeonTicket, "던전 티켓 패키지(개별티켓팩/진화던전)", [(N.EvolutionDTicket, "20")]),
        new("Hotdeal_dungeon_gdd_ticket_pack", HotDealType.GoldDungeonTicket, "던전 티켓 패키지(개별티켓팩/골드던전)", [(N.GoldDTicket, "20")]),
        new("Hotdeal_dungeon_wed_ticket_pack", HotDealType.WaveOfEvilTicket, "던전 티켓 패키지(개별티켓팩/악의물결)", [(N.WaveOfEvilTicket, "20")]),
        new("Hotdeal_dungeon_asd_ticket_pack", HotDealType.AbyssDungeonTicket, "던전 티켓 패키지(개별티켓팩/어비스던전)", [(N.AbyssDTicket, "20")]),
        new("Hotdeal_gotcha_equip_ticket_pack", HotDealType.EquipmentSommonTicket, "소환 패키지(장비소환팩)", [(N.EquipmentTicket, "1000")]),
        new("Hotdeal_gotcha_skill_ticket_pack", HotDealType.SkillSommonTicket, "소환패키지(스킬소환팩)", [(N.SkillTicket, "1000")]),
        new("Hotdeal_gem_large_pack", HotDealType.GemPackage, "젬 패키지", [(N.Gem, "300000")]),
        new("Hotdeal_magicstone_pack", HotDealType.MagicStonePackage, "마력 패키지", [(N.MagicStone, "10000")]),
    ];

    // The package's gift of each name, and the name analytics reports it by.
    private static readonly Dictionary<string, (G Gift, string Label)> Gifts = new(StringComparer.Ordinal)
    {
        [N.WaveOfEvilTicket] = (G.WaveOfEvilTicket, "악의 물결 티켓"), [N.AbyssDTicket] = (G.AbyssDTicket, "어비스 던전 티켓"),
        [N.ReinforceDTicket] = (G.ReinforceDTicket, "강화 던전 티켓"), [N.GoldDTicket] = (G.GoldDTicket, "골드 던전 티켓"),
        [N.EvolutionDTicket] = (G.EvolutionDTicket, "진화 던전 티켓"), [N.AbilityDTicket] = (G.AbilityDTicket, "특성 던전 티켓"),
        [N.EquipmentTicket] = (G.EquipmentTicket, "장비 소환 티켓"), [N.SkillTicket] = (G.SkillTicket, "스킬 소환 티켓"),
        [N.Gem] = (G.Gem, "젬"), [N.MagicStone] = (G.MagicStone, "마력석"),
    };

    /// <summary>What is wrong with <paramref name="row"/>, naming its product and reward; null when nothing is.</summary>
    public static string? Problem(Row row)
    {
        if (row.Rewards.Count == 0) return $"{row.ProductId}: no reward";
        foreach (var (name, count) in row.Rewards)
        {
            if (RewardNames.Problem(name, count) is { } problem) return $"{row.ProductId}: {problem}";
            if (!Gifts.ContainsKey(name) || !ulong.TryParse(count, out _)) return $"{row.ProductId}: \"{name}|{count}\" is no gift-box gift";
        }
        return null;
    }

    /// <summary>The products of <paramref name="rows"/>, each delivered as one package.</summary>
    /// <exception cref="InvalidDataException">A row fails the lint; the message names it.</exception>
    public static IReadOnlyList<Product> ProductsOf(IEnumerable<Row> rows) => [.. rows.Select(ProductOf)];

    /// <summary>The deal bought with <paramref name="productId"/>; <see cref="HotDealType.None"/> for other products.</summary>
    public static HotDealType DealOf(string productId) => Rows.FirstOrDefault(r => r.ProductId == productId)?.Deal ?? HotDealType.None;

    private static Product ProductOf(Row row)
    {
        if (Problem(row) is { } problem) throw new InvalidDataException(problem);
        // The title holds no braces, so the shop's title format leaves it as it is.
        return new(row.ProductId, row.Title, Price, ProductDelivery.HotDeal, row.Title,
            [.. row.Rewards.Select(r => new Gift(Gifts[r.Name].Gift, r.Count))], true, null,
            [ProductCatalogue.MileageLabel, "99", .. row.Rewards.SelectMany(r => new[] { Gifts[r.Name].Label, r.Count })]);
    }
}
