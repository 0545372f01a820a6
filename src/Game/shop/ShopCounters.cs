namespace Game.Shop;

/// <summary>One sale counter: its Store key, the value a refill sets (or a package holds while on sale), its count
/// text with {0} for the value, whether it has a red dot of its own, and its group.</summary>
public readonly record struct ShopCounterInfo(string Key, int Full, string Text, bool OwnDot, ShopCounterGroup Group);

/// <summary>The sale counters' declarations: the one place their Store keys, full values and texts are given.</summary>
public static class ShopCounters
{
    /// <summary>Every counter's declaration, indexed by <see cref="ShopCounter"/>.</summary>
    public static readonly IReadOnlyList<ShopCounterInfo> All =
    [
        new("Pad", 1, "광고제거팩({0}/1)", false, ShopCounterGroup.Package),
        new("Pbuff", 1, "무한버프팩({0}/1)", false, ShopCounterGroup.Package),
        new("Pedall", 1, "출시기념 던전팩({0}/1)", false, ShopCounterGroup.Package),
        new("Pele", 1, "스타트 전설팩({0}/1)", false, ShopCounterGroup.Package),
        new("Pemy", 1, "스타트 신화팩({0}/1)", false, ShopCounterGroup.Package),
        new("Pegall", 1, "스타트 소환팩({0}/1)", false, ShopCounterGroup.Package),
        new("Dayfg", 1, "일일 무료 젬({0}/1)", true, ShopCounterGroup.DailyFreeGem),
        new("Daydall", 5, "일일 던전 팩({0}/5)", false, ShopCounterGroup.DailyPack),
        new("Dayeqt", 5, "장비 소환 팩({0}/5)", false, ShopCounterGroup.DailyPack),
        new("Dayskt", 5, "스킬 소환 팩({0}/5)", false, ShopCounterGroup.DailyPack),
        new("Weefg", 1, "주간 무료 젬({0}/1)", true, ShopCounterGroup.WeeklyFreeGem),
        new("Weedall", 5, "주간 던전 팩({0}/5)", false, ShopCounterGroup.WeeklyPack),
        new("Weeeqt", 5, "장비 소환 팩({0}/5)", false, ShopCounterGroup.WeeklyPack),
        new("Weeskt", 5, "스킬 소환 팩({0}/5)", false, ShopCounterGroup.WeeklyPack),
        new("Monfg", 1, "월간 무료 젬({0}/1)", true, ShopCounterGroup.MonthlyFreeGem),
        new("Mondall", 5, "월간 던전 팩({0}/5)", false, ShopCounterGroup.MonthlyPack),
        new("Moneqt", 5, "장비 소환 팩({0}/5)", false, ShopCounterGroup.MonthlyPack),
        new("Monskt", 5, "스킬 소환 팩({0}/5)", false, ShopCounterGroup.MonthlyPack),
        new("Tadabd", 3, "{0}/3", true, ShopCounterGroup.AdTrade),
        new("Tadrfd", 3, "{0}/3", true, ShopCounterGroup.AdTrade),
        new("Tadevd", 3, "{0}/3", true, ShopCounterGroup.AdTrade),
        new("Tadgdd", 3, "{0}/3", true, ShopCounterGroup.AdTrade),
        new("Tadwed", 3, "{0}/3", true, ShopCounterGroup.AdTrade),
        new("Tadasd", 3, "{0}/3", true, ShopCounterGroup.AdTrade),
        new("Tgabd", 2, "특성던전티켓\n({0}/2)", false, ShopCounterGroup.GemTrade),
        new("Tgrfd", 2, "강화던전티켓\n({0}/2)", false, ShopCounterGroup.GemTrade),
        new("Tgevd", 2, "진화던전티켓\n({0}/2)", false, ShopCounterGroup.GemTrade),
        new("Tggdd", 2, "골드던전티켓\n({0}/2)", false, ShopCounterGroup.GemTrade),
        new("Tgwed", 2, "악의물결티켓\n({0}/2)", false, ShopCounterGroup.GemTrade),
        new("Tgasd", 2, "어비스던전티켓\n({0}/2)", false, ShopCounterGroup.GemTrade),
    ];

    /// <summary>The declaration of <paramref name="counter"/>.</summary>
    public static ShopCounterInfo Of(ShopCounter counter) => All[(int)counter];

    /// <summary>The counters of <paramref name="group"/>, in declaration order.</summary>
    public static IEnumerable<ShopCounter> In(ShopCounterGroup group) =>
        Enum.GetValues<ShopCounter>().Where(c => Of(c).Group == group);
}
