/*
 * Checks the banner that lists items just received. Init opens it and clears its rows, and each
 * Add call fills the next row and returns a banner, so calls can be chained. The titles, icons and
 * colours of equipment come from the RewardManager catalogue. The constructor therefore fills the
 * catalogue first, then creates the banner and runs one frame. The timing test follows the banner
 * through display, closing and a reopening in between.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Platform;
using Game.Tests.Battle.UI.Hud;

namespace Game.Tests.Battle.UI.Banners;

public sealed class ItemNoticeTests
{
    private readonly HudWorld _world = new();
    private readonly IngameItemNotice _notice;

    public ItemNoticeTests()
    {
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        _notice = IngameItemNotice.Create(_world.Canvas, Vector2.Zero);
        _world.Host.Step();
    }

    [Fact]
    public void A_banner_built_closed_is_the_one_the_hero_finds()
    {
        // The banner is inactive at this point, so it has to be registered when it is built, not
        // when it first opens.
        Assert.Same(_notice, GameContext.Current.TryRegistered<IngameItemNotice>());
        Assert.False(_notice.GameObject.ActiveSelf);
    }

    [Fact]
    public void Seven_rows_after_one_init_show_six_and_the_seventh_is_ignored()
    {
        var banner = _notice.Init();
        // The amounts 1 to 7 tell the rows apart: a last entry of 6 shows that the seventh call
        // was ignored and did not overwrite a row.
        for (var i = 1; i <= 7; i++) banner = banner.AddRStone((ulong)i);

        Assert.Equal(6, _notice._count);
        Assert.Equal(6, _notice._rewards.Count(r => r!.ActiveSelf));
        Assert.Equal("강화석 6", _notice.Entries[^1]);
    }

    /// <summary>
    /// One piece shows the item's title; from the amount 3 the row shows "x 3" instead.
    /// </summary>
    [Theory]
    [InlineData(1ul, "레어 2")]
    [InlineData(3ul, "x 3")]
    public void Equipment_rows_show_the_title_for_one_and_a_count_for_more(ulong amount, string expected)
    {
        _notice.Init().AddEqupment(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Rare2, amount);

        Assert.Equal(expected, _notice._names[0]!.Value);
        var row = RewardManager.Get()!.GetReward(EquipmentManager.EquipmentName.Rare2)!;
        // The background takes the colour of the item's tier, and the icon that of the catalogue
        // row's armor entry, matching the equipment type passed in.
        Assert.Equal((row.Tier.Colour, row.armor.Colour), (_notice._bgImages[0]!.Color, _notice._icons[0]!.Color));
    }

    [Theory]
    [InlineData(1ul, "황금의 징표")]
    [InlineData(3ul, "x 3")]
    public void Collectible_rows_show_the_title_for_one_and_a_count_for_more(ulong amount, string expected)
    {
        _notice.Init().AddCollectItem(CollectManager.CollectName.Gold, amount);
        Assert.Equal(expected, _notice._names[0]!.Value);
    }

    [Fact]
    public void A_new_init_replaces_the_rows_and_wallet_rows_carry_their_titles()
    {
        _notice.Init().AddGold(new Stat(400)).AddRStone(20).AddCurrency(Remains.CurrencyType.Gem, 30).AddMagicTicket(2);
        Assert.Equal(["골드 400", "강화석 20", "보석 30", "마법 던전 입장권 2"], _notice.Entries);

        // This Init opens the banner with one equipment row. Entries drops from four to one, and
        // the second row's object must be hidden too, or the old stone row would stay visible.
        _notice.Init(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.God4);

        Assert.Equal(["신 4"], _notice.Entries);
        Assert.False(_notice._rewards[1]!.ActiveSelf);
    }

    [Fact]
    public void The_banner_closes_after_its_display_time_and_an_init_while_closing_opens_it_again_for_the_full_time()
    {
        _notice.Init().AddGold(new Stat(10));
        Assert.True(_notice.GameObject.ActiveSelf);

        // The display time has run out and the banner is closing, with its mask already off.
        _world.Host.Advance(1.2);
        Assert.True(_notice._isDisabled);
        Assert.False(_notice._mask!.ActiveSelf);

        // Called in the middle of closing, so it has to cancel that and start the display time
        // again.
        _notice.Init();
        // 2.1 have passed since the first Init but only 0.9 since the second, so an open banner
        // here proves the restart.
        _world.Host.Advance(0.9);
        Assert.False(_notice._isDisabled);
        Assert.True(_notice.GameObject.ActiveSelf);

        // The 0.3 completes the same 1.2 after which the first display was closing, and the second
        // 1.2 covers the closing itself.
        _world.Host.Advance(0.3 + 1.2);
        Assert.False(_notice.GameObject.ActiveSelf);
        Assert.Equal(0, _notice._bg!.SizeDelta.X, 3);
    }

    [Fact]
    public void Every_item_and_collectible_that_can_be_granted_has_a_catalogue_row()
    {
        var catalogue = RewardManager.Get()!;
        // None stands for no item and has no row, as the null checks at the end confirm.
        foreach (var name in Enum.GetValues<EquipmentManager.EquipmentName>().Where(n => n != EquipmentManager.EquipmentName.None))
            Assert.NotNull(catalogue.GetReward(name));
        // Only collectibles with values 1 to 7 are looked up.
        foreach (var name in Enum.GetValues<CollectManager.CollectName>().Where(n => (int)n is >= 1 and <= 7))
            Assert.NotNull(catalogue.GetItemReward(name));
        Assert.Null(catalogue.GetReward(EquipmentManager.EquipmentName.None));
        Assert.Null(catalogue.GetItemReward(CollectManager.CollectName.None));
    }
}
