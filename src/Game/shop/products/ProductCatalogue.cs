/*
 * Builds the list of paid products once, when the type is initialised, and answers lookups from
 * it. Small row builders turn an id, a price and a few counts into a full Product, deriving the
 * mileage pair from the price; two rows that fit no builder are written out directly. The pass
 * steps and hot deals are spliced in from their own catalogues. Static initialisers run from top
 * to bottom, so the ticket arrays must stay above All, and All above StoreProducts, which is
 * projected from it. Find returns the first match, so a repeated id would hide the later row.
 */
using System.Globalization;
using Game.Offers;
using Game.Platform.Store;
using static Game.Shop.GiftManager;
using C = Game.Shop.ShopCounter;
using G = Game.Shop.GiftManager.GiftType;

namespace Game.Shop.Products;

/// <summary>
/// The 58 paid products: 22 shop products (seven packages, nine periodic packs, six gem bundles), five cash
/// costumes, the 20 battle-pass steps and the eleven hot deals. Each row is the whole of its grant;
/// <see cref="ShopManager"/> runs every grant from it.
/// </summary>
public static class ProductCatalogue
{
    /// <summary>The label of the price pair that leads every product's analytics list.</summary>
    public const string PriceLabel = "결제액";

    /// <summary>The name of the mileage pair.</summary>
    public const string MileageLabel = "마일리지";

    /// <summary>
    /// Tickets makes one gift per entry, in this order. The array must be initialised before All,
    /// whose rows read it while they are being built.
    /// </summary>
    private static readonly G[] SixTickets = [G.WaveOfEvilTicket, G.AbyssDTicket, G.ReinforceDTicket, G.GoldDTicket, G.EvolutionDTicket, G.AbilityDTicket];

    /// <summary>
    /// Analytics names in the same order as SixTickets. Nothing joins the two arrays by index, so
    /// adding, removing or moving a ticket means editing both, or the report stops matching the
    /// gifts.
    /// </summary>
    private static readonly string[] TicketNames = ["악의 물결 티켓", "어비스 던전 티켓", "강화 던전 티켓", "골드 던전 티켓", "진화 던전 티켓", "특성 던전 티켓"];

    /// <summary>Every product, in the order the shop lists them.</summary>
    public static readonly IReadOnlyList<Product> All =
    [
        Package("Package_ad_remove", "광고제거 패키지", 9900, false, C.package_ad_remove, [new(G.Gem, "50000")], ["광고제거", "1", MileageLabel, "99", "젬", "50000"]),
        new("Package_infinitybuff", "무한버프 패키지", 3300, ProductDelivery.Ownership, "", [], false, C.package_infinitybuff, [MileageLabel, "33", "무한 버프", "1"]),
        new("Package_30day_dungeon_all_ticket_pack", "월정액 던전 패키지", 33000, ProductDelivery.Pass, "", [], false, null,
            [MileageLabel, "330", "악의 물결 티켓", "30", "강화 던전 티켓", "30", "골드 던전 티켓", "30", "진화 던전 티켓", "30", "특성 던전 티켓", "30", "어비스 던전 티켓", "30"]),
        Package("Package_event_start_legend", "스타트 전설 패키지", 2200, true, C.package_event_start_legend, [new(G.WeaponLegend1, "1"), new(G.ArmorLegend1, "1")], ["무기 전설1", "1", "갑옷 전설1", "1"]),
        Package("Package_event_start_mythic", "스타트 신화 패키지", 9900, true, C.package_event_start_mythic, [new(G.WeaponMythic1, "1"), new(G.ArmorMythic1, "1")], ["무기 신화1", "1", "갑옷 신화1", "1"]),
        Package("Package_event_start_gotcha_all_ticket", "스타트 소환 패키지", 9900, true, C.package_event_start_gotcha_all_ticket, [new(G.EquipmentTicket, "360"), new(G.SkillTicket, "360")], ["장비 소환 티켓", "360", "스킬 소환 티켓", "360"]),
        Tickets("Package_event_launch_dungeon_all_ticket", "출시기념 던전 패키지", 14000, C.package_event_launch_dungeon_all_ticket, "5", periodic: false),
        Tickets("Period_daily_dungeon_all_ticket", "일일 던전 팩", 9900, C.period_daily_dungeon_all_ticket, "2", periodic: true),
        Summons("Period_daily_gotcha_equip_ticket", "일일 장비 소환 팩", 9900, C.period_daily_gotcha_equip_ticket, G.EquipmentTicket),
        Summons("Period_daily_gotcha_skill_ticket_pack", "일일 스킬 소환 팩", 11000, C.period_daily_gotcha_skill_ticket_pack, G.SkillTicket),
        Tickets("Period_weekly_dungeon_all_ticket", "주간 던전 팩", 9900, C.period_weekly_dungeon_all_ticket, "2", periodic: true),
        Summons("Period_weekly_gotcha_equip_ticket", "주간 장비 소환 팩", 9900, C.period_weekly_gotcha_equip_ticket, G.EquipmentTicket),
        Summons("Period_weekly_gotcha_skill_ticket_pack", "주간 스킬 소환 팩", 11000, C.period_weekly_gotcha_skill_ticket_pack, G.SkillTicket),
        Tickets("Period_monthly_dungeon_all_ticket", "월간 던전 팩", 9900, C.period_monthly_dungeon_all_ticket, "2", periodic: true),
        Summons("Period_monthly_gotcha_equip_ticket", "월간 장비 소환 팩", 9900, C.period_monthly_gotcha_equip_ticket, G.EquipmentTicket),
        Summons("Period_monthly_gotcha_skill_ticket_pack", "월간 스킬 소환 팩", 11000, C.period_monthly_gotcha_skill_ticket_pack, G.SkillTicket),
        Gems("Gem_only_3300", "젬 한 줌", 3300, "12000"),
        Gems("Gem_only_6500", "젬 번들", 6500, "36000"),
        Gems("Gem_only_14000", "젬 팩", 14000, "84000"),
        Gems("Gem_only_30000", "젬 주머니", 30000, "192000"),
        Gems("Gem_only_65000", "젬 금고", 65000, "540000"),
        Gems("Gem_only_140000", "젬 보물상자", 140000, "1200000"),
        Costume("Costume_1", "블루 스카이(코스튬)", 20000, 0),
        Costume("Costume_2", "여름날의 산책(코스튬)", 20000, 1),
        Costume("Costume_3", "어반 나이트(코스튬)", 20000, 2),
        Costume("Costume_4", "모던 스트릿(코스튬)", 40000, 3),
        Costume("Costume_5", "새벽의 성기사(코스튬)", 40000, 4),
        .. PassStepProducts.All,
        .. HotDealCatalogue.ProductsOf(HotDealCatalogue.Rows),
    ];

    /// <summary>The product with <paramref name="id"/>; null for an id the catalogue does not hold.</summary>
    public static Product? Find(string id) => All.FirstOrDefault(p => p.Id == id);

    /// <summary>The products of <paramref name="delivery"/>, in catalogue order.</summary>
    public static IEnumerable<Product> Of(ProductDelivery delivery) => All.Where(p => p.Delivery == delivery);

    /// <summary>What the store sells: every product by its id, price and name.</summary>
    public static IReadOnlyList<StoreProduct> StoreProducts { get; } = [.. All.Select(p => new StoreProduct(p.Id, p.Price, p.Name))];

    /// <summary>
    /// Builds a one-time package with a dated title. The pairs passed in normally leave out the
    /// mileage, which is put in front here: 2200 won gives "22".
    /// </summary>
    private static Product Package(string id, string name, ulong price, bool warn, C counter, Gift[] gifts, string[] pairs)
    {
        // The ad-removal package lists its own name before the mileage; the others list the mileage first.
        string[] all = id == "Package_ad_remove" ? pairs : [MileageLabel, Text(price / 100), .. pairs];
        // The name becomes part of a format string, so it must not contain braces. Without {2} in
        // the title, IsPeriodic is false.
        return new(id, name, price, ProductDelivery.Package, name + " ({0}/{1})", gifts, warn, counter, all);
    }

    /// <summary>
    /// One count serves all six tickets, in both gifts and report: "2" at 9900 won gives six gifts
    /// of 2 and 14 strings, the mileage pair with "99" and then six name and count pairs. The
    /// periodic flag only adds {2} to the title, which is what IsPeriodic looks for.
    /// </summary>
    private static Product Tickets(string id, string name, ulong price, C counter, string each, bool periodic) =>
        new(id, name, price, ProductDelivery.Package, name + (periodic ? " ({0}/{1}_{2})" : " ({0}/{1})"),
            [.. SixTickets.Select(t => new Gift(t, each))], true, counter,
            [MileageLabel, Text(price / 100), .. TicketNames.SelectMany(n => new[] { n, each })]);

    /// <summary>
    /// The amount is fixed at 360, written once for the gift and once for the report, so change
    /// both together. A ticket other than EquipmentTicket is reported under the skill summon name.
    /// </summary>
    private static Product Summons(string id, string name, ulong price, C counter, G ticket) =>
        new(id, name, price, ProductDelivery.Package, name + " ({0}/{1}_{2})", [new(ticket, "360")], true, counter,
            [MileageLabel, Text(price / 100), ticket == G.EquipmentTicket ? "장비 소환 티켓" : "스킬 소환 티켓", "360"]);

    /// <summary>
    /// The null counter means a bundle has no stock to run out. The same string feeds the gift and
    /// the report, so the two amounts cannot differ.
    /// </summary>
    private static Product Gems(string id, string name, ulong price, string gems) =>
        new(id, name, price, ProductDelivery.Package, name + " ({0}/{1})", [new(G.Gem, gems)], true, null,
            [MileageLabel, Text(price / 100), "젬", gems]);

    /// <summary>
    /// The index counts from 0 while the ids count from 1, so Costume_1 has index 0. With no gifts
    /// and an empty title format, the row relies on the index to say which costume it is.
    /// </summary>
    private static Product Costume(string id, string title, ulong price, int index) =>
        new(id, title, price, ProductDelivery.Costume, "", [], false, null, [MileageLabel, Text(price / 100), title, "1"], index);

    /// <summary>
    /// Invariant digits keep the reported numbers the same on every device. Callers pass price /
    /// 100, an integer division that drops any remainder, as Product.Mileage does.
    /// </summary>
    private static string Text(ulong value) => value.ToString(CultureInfo.InvariantCulture);
}
