/*
 * Checks how gifts look and what happens when they are received. GiftSlotLook is asked directly
 * for a slot's text, frame and icon, while the other tests open packages in one GiftUI that the
 * constructor builds on a test canvas. A RewardManager with default data goes into the scene
 * before the viewer, and the host is stepped once after it. The last test runs the whole path:
 * package into GiftManager, package into the viewer, click, then wallet, banner and box are
 * compared.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine.Core;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Shop;
using Game.Shop.UI;
using Game.Tests.Fixtures;
using static Game.Shop.GiftManager;

namespace Game.Tests.Shop;

/// <summary>The gift viewer's slots and caption, and the received banner of a package.</summary>
public sealed class GiftViewerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().WithCanvas("GiftCanvas").Build();
    private readonly GiftUI _viewer;

    public GiftViewerTests()
    {
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        _viewer = GiftUI.Create(_world.Canvas);
        _world.Host.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds a package with the fixed id 1 and a default date, so two packages made here differ
    /// only in their warn flag and gifts.
    /// </summary>
    private static GiftPackage Package(bool warn, params (GiftType Type, string Amount)[] gifts)
    {
        var package = new GiftPackage(1, "묶음", default, warn);
        foreach (var (type, amount) in gifts) package.AddGift(type, amount);
        return package;
    }

    [Fact]
    public void An_equipment_gift_shows_its_title_for_one_copy_and_x_n_for_more_on_its_grade_frame()
    {
        var record = RewardManager.Get().GetReward(Game.Gear.Equipment.EquipmentManager.EquipmentName.Epic2)!;

        var one = GiftSlotLook.Of(new Gift(GiftType.WeaponEpic2, "1"));
        var three = GiftSlotLook.Of(new Gift(GiftType.ArmorEpic2, "3"));

        // One copy shows the reward's title, while three show "x 3". The weapon and armour gifts
        // share one reward record and its tier, and differ in which of its icons they use.
        Assert.Equal((record.title, record.Tier, record.weapon), (one.Text, one.Background, one.Icon));
        Assert.Equal(("x 3", record.Tier, record.armor), (three.Text, three.Background, three.Icon));
        Assert.Equal(CurrencyIcons.Currencies[CurrencyIcons.MagicTicket].Icon, GiftSlotLook.Of(new Gift(GiftType.MagicDungeonTicket, "2")).Icon);
        Assert.Null(GiftSlotLook.Of(new Gift(GiftType.None, "2")).Icon);
    }

    [Fact]
    public void A_package_of_three_opened_after_one_of_seven_shows_three_slots_and_its_own_caption()
    {
        // The longer package goes first so that slots left over from it would show up in the
        // second count.
        _viewer.Init(Package(true, [.. Enumerable.Repeat((GiftType.Gem, "1"), 7)]));
        Assert.Equal((7, GiftUI.ConfirmText), (_viewer.ShownSlots, _viewer.ReceiveCaption));
        _viewer.Close();

        _viewer.Init(Package(false, (GiftType.WaveOfEvilTicket, "1"), (GiftType.Gold, "1500"), (GiftType.Gem, "300000")));

        Assert.Equal(3, _viewer.ShownSlots);
        // Amounts are shortened in units of 만, ten thousand: 300000 becomes 30만, while 1500 is
        // below one unit and stays as it is.
        Assert.Equal(["1", "1500", "30만"], _viewer.Texts.Take(3).Select(t => t.Value));
        Assert.Equal(GiftUI.ReceiveText, _viewer.ReceiveCaption);
        Assert.True(_world.Ui.Find("GiftWarn").ActiveSelf);
    }

    [Fact]
    public void Receiving_seven_gifts_grants_all_seven_and_the_banner_lists_the_first_six()
    {
        var banner = IngameItemNotice.Create(_world.Canvas, Vector2.Zero);
        _world.Host.Step();
        GiftManager.Get().Init(new JsonObject { ["rows"] = new JsonArray(new JsonObject()) });
        // Gem + i walks seven consecutive gift types. The balance check casts 0 to 6 to
        // CurrencyType, so both enums have to cover the same seven currencies there.
        GiftManager.Get().AddPackage(Package(true, [.. Enumerable.Range(0, 7).Select(i => (GiftType.Gem + i, "2"))]));
        _viewer.Init(GiftManager.Get().Packages[0]);
        _world.Host.Step();

        _world.Ui.Click("GiftReceive");

        // The limit of six belongs to the banner alone; the wallet is checked for all seven.
        Assert.Equal(6, banner.Entries.Count);
        Assert.All(Enumerable.Range(0, 7), i => Assert.Equal(2UL, Remains.Get.Balance((Remains.CurrencyType)i)));
        Assert.False(_viewer.GameObject.ActiveSelf);
        Assert.Empty(GiftManager.Get().Packages);
    }
}
