/*
 * Checks how a reward given as a Korean name and a count text is turned into a balance and a line
 * on the banner. GetGift reads the count first, then looks for the name, adds to the wallet, the
 * growth values or the dungeon data, and lists the result. The manager and the balances are
 * reached through static accessors, so each test builds a new world and begins with a banner that
 * has no entries. The final test ties the list of names to their icons.
 */
using System.Numerics;
using Backend;
using Game.Battle.UI.Banners;
using Game.Community;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Tests.Fixtures;
using static Game.Core.Wallet.Remains;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Community;

/// <summary>Rewards granted by their Korean name and a count text, each with its banner line.</summary>
public sealed class GiftConvertManagerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().WithCanvas("Hud").Build();
    private readonly IngameItemNotice _banner;

    public GiftConvertManagerTests()
    {
        // The banner has to exist before any gift is given, as its Entries are what the tests
        // read.
        _banner = IngameItemNotice.Create(_world.Canvas, Vector2.Zero);
        _world.Host.Step();
        _banner.Init();
    }

    public void Dispose() => _world.Dispose();

    private static GiftConvertManager Gifts => GiftConvertManager.instance;

    /// <summary>
    /// The name that is matched and the label that is shown often differ: 젬 is listed as 보석, and
    /// 달란트 as 스타 코인.
    /// </summary>
    [Theory]
    [InlineData("젬", CurrencyType.Gem, "보석 300")]
    [InlineData("마력석", CurrencyType.MagicStone, "마법석 300")]
    [InlineData("특성석", CurrencyType.AbilityStone, "능력석 300")]
    [InlineData("진화석", CurrencyType.EvolutionStone, "진화석 300")]
    [InlineData("달란트", CurrencyType.Talent, "스타 코인 300")]
    [InlineData("그린스타", CurrencyType.GreenStar, "초록 별 300")]
    [InlineData("레드스타", CurrencyType.RedStar, "빨간 별 300")]
    [InlineData("퍼플스타", CurrencyType.PuppleStar, "보라 별 300")]
    [InlineData("블루스타", CurrencyType.BlueStar, "파란 별 300")]
    [InlineData("스킬정수", CurrencyType.SkillPiece, "스킬 조각 300")]
    [InlineData("마일리지", CurrencyType.Mileage, "마일리지 300")]
    [InlineData("악의물결티켓", CurrencyType.WaveOfEvilTicket, "악의 물결 입장권 300")]
    [InlineData("강화던전티켓", CurrencyType.ReinforceDTicket, "강화 던전 입장권 300")]
    [InlineData("진화던전티켓", CurrencyType.EvolutionDTicket, "진화 던전 입장권 300")]
    [InlineData("특성던전티켓", CurrencyType.AbilityDTicket, "능력 던전 입장권 300")]
    [InlineData("골드던전티켓", CurrencyType.GoldDTicket, "골드 던전 입장권 300")]
    [InlineData("어비스던전티켓", CurrencyType.AbyssDTicket, "심연 던전 입장권 300")]
    [InlineData("장비소환티켓", CurrencyType.EquipmentTicket, "장비 소환권 300")]
    [InlineData("스킬소환티켓", CurrencyType.SkillTicket, "스킬 소환권 300")]
    public void A_wallet_name_earns_its_currency_and_lists_one_line(string name, CurrencyType currency, string line)
    {
        Gifts.GetGift(name, "300");

        Assert.Equal(300UL, Remains.Get.Balance(currency));
        Assert.Equal([line], _banner.Entries);
        // Exactly one currency may be non-zero, so a name wired to two balances, or to the wrong
        // one, is caught.
        Assert.Equal(1, Enum.GetValues<CurrencyType>().Count(c => Remains.Get.Balance(c) != 0));
    }

    [Fact]
    public void Gold_stones_and_magic_tries_go_to_their_own_balances_and_a_gold_count_may_carry_a_unit()
    {
        // The unit 만 stands for 10,000, so 1.5만 is 15,000. The banner writes it back with two
        // decimals, as 1.50만.
        Gifts.GetGift("골드", "1.5만");
        Gifts.GetGift("강화석", "20");
        Gifts.GetGift("마력던전티켓", "2");

        Assert.Equal(new Stat(15000), LevelGrowth.Get.Gold);
        // Magic dungeon tries are not a wallet currency. They appear as a pending value of the
        // Dungeon table, read here as JSON text.
        Assert.Equal((20UL, "2"), (LevelGrowth.Get.ReinforceStone, _world.Store.Pending(TableName.Dungeon)[DungeonInfoManager.MagicTicketColumn]?.ToJsonString()));
        Assert.Equal(["골드 1.50만", "강화석 20", "마법 던전 입장권 2"], _banner.Entries);
    }

    /// <summary>
    /// The first name is known but grants nothing, so it leaves no log. Names must match exactly: a
    /// trailing space makes 젬 unknown, and 보석 is a banner label, not a reward name.
    /// </summary>
    [Theory]
    [InlineData("유니크스킬소환티켓", "1", false)]
    [InlineData("젬 ", "5", true)]
    [InlineData("보석", "5", true)]
    public void The_unique_skill_ticket_and_unknown_names_grant_and_list_nothing_and_only_unknown_names_log(string name, string count, bool logged)
    {
        Gifts.GetGift(name, count);

        Assert.Empty(_banner.Entries);
        Assert.Equal(0UL, Remains.Get.Gem);
        Assert.Equal(logged, _world.BackendHost.Logs.Contains("nopresent"));
    }

    [Fact]
    public void A_zero_count_lists_a_line_of_0_and_a_count_without_a_leading_digit_fails_before_the_name_is_looked_at()
    {
        // Zero is a valid count: the balance does not change, but the banner still gets its line.
        Gifts.GetGift("젬", "0");
        Assert.Equal(["보석 0"], _banner.Entries);

        Assert.Throws<FormatException>(() => Gifts.GetGift("레드스타", "a5"));
        // This name is unknown as well, yet the call throws where an unknown name would just be
        // logged. That shows the count is read first.
        Assert.Throws<FormatException>(() => Gifts.GetGift("없는 이름", "-1"));
        // The failed calls must leave no trace, so the banner still holds the earlier line alone.
        Assert.Equal(["보석 0"], _banner.Entries);
        Assert.Equal(0UL, Remains.Get.RedStar);
    }

    [Fact]
    public void A_joined_reward_split_at_the_bar_grants_its_first_two_parts()
    {
        // The third part, 7, is never passed on, so the balance is 25.
        var parts = "스킬정수|25|7".Split('|');
        Gifts.GetGift(parts[0], parts[1]);
        Assert.Equal(25UL, Remains.Get.Balance(CurrencyType.SkillPiece));
    }

    [Fact]
    public void Every_name_with_an_icon_is_one_the_grant_knows_and_nothing_else_has_one()
    {
        // A guard on the size of the list: adding or removing a reward name means changing this
        // number too.
        Assert.Equal(23, Gifts.itemNames.Count);
        Assert.All(Gifts.itemNames, name => Assert.NotNull(Gifts.ChangeGiftImage(name)));
        // Icons use the same exact match as grants, so the trailing space gives null.
        Assert.Null(Gifts.ChangeGiftImage("젬 "));
        // The icon must be the very object the HUD uses for magic tickets, not an equal copy.
        Assert.Same(Game.Battle.UI.Hud.CurrencyIcons.Currencies[Game.Battle.UI.Hud.CurrencyIcons.MagicTicket].Icon, Gifts.ChangeGiftImage(RewardNames.MagicDTicket));
    }
}
