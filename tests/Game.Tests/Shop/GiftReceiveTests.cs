/*
 * Plays the receiving of gift packages against a saved game that can be started again over the
 * same stored data. A typical test adds a package, receives it, and then restarts to see what was
 * really saved and not just held in memory. The constructor makes the first start, so each test
 * begins with a loaded box. Refusals are checked from both sides: the call returns false, and both
 * the balance and the package are as they were.
 */
using System.Globalization;
using Backend.Client;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Platform;
using Game.Shop;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Loading;
using static Game.Shop.GiftManager;

namespace Game.Tests.Shop;

/// <summary>
/// Receiving a package on the local backend: every gift type granted by its table, the grants and the emptied box
/// saved together and read back at the next start, and nothing lost or paid twice when the write fails.
/// </summary>
public sealed class GiftReceiveTests : IDisposable
{
    private readonly SavedGame _game = new();

    public GiftReceiveTests() => StartAndReadBox();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Serves as first start and as restart. The optional wrapper goes around the data client for
    /// that start only, so a later call without it runs on the plain client again. The assertion
    /// puts the host's log in its message, because a box that failed to load would make the
    /// following checks meaningless.
    /// </summary>
    private void StartAndReadBox(Func<IUserDataClient, IUserDataClient>? wrap = null)
    {
        _game.Start(wrap);
        _game.Host.EquipmentSource = () => EquipmentManager.Get().GetEquipmentParams();
        _game.Settle();
        Assert.True(GiftManager.Get().IsLoaded, string.Join("; ", _game.Host.Logs));
    }

    private static GiftPackage Package(int id, params (GiftType Type, string Amount)[] gifts)
    {
        var package = new GiftPackage(id, "패키지 " + id, new DateTime(2026, 5, 1), needWarn: true);
        foreach (var (type, amount) in gifts) package.AddGift(type, amount);
        return package;
    }

    // What the player holds of what a gift type grants, as text; null for a type that grants nothing.
    private static string? Holding(GiftType type) => (int)type switch
    {
        1 => LevelGrowth.Get.Gold.ToString(),
        2 => LevelGrowth.Get.ReinforceStone.ToString(CultureInfo.InvariantCulture),
        >= 3 and <= 21 => Remains.Get.Balance((Remains.CurrencyType)(type - GiftType.Gem)).ToString(CultureInfo.InvariantCulture),
        22 => DungeonInfoManager.Get().MagicRemain.ToString(CultureInfo.InvariantCulture),
        >= 23 and <= 110 => EquipmentManager.Get().Amount(Equipment(type).Kind, Equipment(type).Name).ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>
    /// The numbers sit on the edges of the ranges in Holding: 3 and 21 for the currencies, 23 and
    /// 110 for the equipment, with 1, 2 and 22 as single cases. 0 and 111 lie just outside and
    /// grant nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(66)]
    [InlineData(67)]
    [InlineData(110)]
    [InlineData(111)]
    public void Each_gift_type_is_granted_by_its_table_and_saved_with_the_emptied_box(int type)
    {
        var gift = (GiftType)type;
        // For types 3 to 21 the currency is found by the distance from Gem, so type 13 reads
        // currency 10.
        var before = Holding(gift);
        var gems = Remains.Get.Gem;
        // The skill pieces ride along in each package to show that the rest is paid even when the
        // first gift grants nothing.
        GiftManager.Get().AddPackage(Package(7, (gift, "3"), (GiftType.SkillPiece, "7")));
        var pieces = Remains.Get.SkillPiece;
        var received = new List<string>();
        GameContext.Current.Events.Subscribe<GiftPackageReceived>((in GiftPackageReceived e) => received.Add(e.Package._title));

        Assert.True(GiftManager.Get().ReceivePackage(7));

        var after = Holding(gift);
        Assert.Equal(["패키지 7"], received);
        // When the tested type is the skill piece itself, both gifts add up: 3 + 7 = 10.
        Assert.Equal(pieces + 7 + (gift == GiftType.SkillPiece ? 3UL : 0), Remains.Get.SkillPiece);
        if (type is 0 or 111) Assert.Equal(gems, Remains.Get.Gem);
        else if (type == 1) Assert.Equal((Stat.Parse(before!) + new Stat(3)).ToString(), after);
        else if (type <= 22 && gift != GiftType.SkillPiece) Assert.Equal(ulong.Parse(before!, CultureInfo.InvariantCulture) + 3, ulong.Parse(after!, CultureInfo.InvariantCulture));
        else if (type >= 23) Assert.NotEqual(before, after);
        Assert.Equal(0, ConnectionFlags.Current.PresentCount);

        // From here on the values come from the saved rows, so the checks prove that grants and
        // emptied box were both stored.
        StartAndReadBox();
        Assert.Empty(GiftManager.Get().Packages);
        Assert.Equal(after, Holding(gift));
        Assert.Equal(pieces + 7 + (gift == GiftType.SkillPiece ? 3UL : 0), Remains.Get.SkillPiece);
    }

    [Fact]
    public void A_write_that_fails_between_the_grants_and_the_box_loses_nothing_and_the_package_pays_once_at_the_next_start()
    {
        var gems = Remains.Get.Gem;
        GiftManager.Get().AddPackage(Package(11, (GiftType.Gem, "50")));
        // The package was saved by the start before; this start loses the writes to the gift box's
        // table, so the receive fails at the save.
        StartAndReadBox(LostWrites.OfPresent);

        Assert.False(GiftManager.Get().ReceivePackage(11));
        Assert.True(_game.Host.IsError);
        Assert.Contains(_game.Host.Popups, p => p.Title == "저장실패");

        StartAndReadBox();
        // The grant made in memory was not kept without the emptied box, so the balance is back
        // where it began and the package can be received again.
        Assert.Equal(gems, Remains.Get.Gem);
        Assert.Equal([11], GiftManager.Get().Packages.Select(p => p._id));
        Assert.True(GiftManager.Get().ReceivePackage(11));
        // The package has left the box, so the same id finds nothing to pay.
        Assert.False(GiftManager.Get().ReceivePackage(11));

        StartAndReadBox();
        Assert.Equal(gems + 50, Remains.Get.Gem);
        Assert.Empty(GiftManager.Get().Packages);
    }

    /// <summary>
    /// The third value is 2^64, one more than a ulong can hold.
    /// </summary>
    [Theory]
    [InlineData("12x")]
    [InlineData("-1")]
    [InlineData("18446744073709551616")]
    [InlineData("")]
    public void A_bad_amount_is_found_before_anything_is_granted_and_the_package_stays(string bad)
    {
        var gems = Remains.Get.Gem;
        // The good gift stands before the bad one: if amounts were read only while granting, 5
        // gems would already have been paid.
        GiftManager.Get().AddPackage(Package(5, (GiftType.Gem, "5"), (GiftType.Gem, bad)));

        Assert.False(GiftManager.Get().ReceivePackage(5));

        Assert.Equal(gems, Remains.Get.Gem);
        Assert.Equal([5], GiftManager.Get().Packages.Select(p => p._id));
        // Gifts are counted from 0, so gift 1 is the second one.
        Assert.Contains(_game.Host.Logs, line => line.Contains("package 5 gift 1", StringComparison.Ordinal));
        // A bad amount refuses this package without putting the game into its fatal error state.
        Assert.False(_game.Host.IsError);
    }

    [Fact]
    public void After_a_fatal_error_or_while_a_save_is_out_a_receive_does_nothing_and_the_package_stays()
    {
        var gems = Remains.Get.Gem;
        GiftManager.Get().AddPackage(Package(3, (GiftType.Gem, "9")));

        Remains.Get.EarnMagicStone(1);
        // The save is not settled before the receive, so it is still under way when the call is
        // refused.
        UDsL.Current.AsyncSave();
        Assert.False(GiftManager.Get().ReceivePackage(3));
        // Lets the save finish, so that the next refusal can come only from the error flag.
        _game.Settle();
        _game.Host.IsError = true;
        Assert.False(GiftManager.Get().ReceivePackage(3));

        Assert.Equal(gems, Remains.Get.Gem);
        Assert.Single(GiftManager.Get().Packages);
        // The restart leaves the error state behind, and the package, saved when it was added, can
        // then be received.
        StartAndReadBox();
        Assert.True(GiftManager.Get().ReceivePackage(3));
        Assert.Equal(gems + 9, Remains.Get.Gem);
    }

    [Fact]
    public void Of_two_packages_with_one_id_the_first_is_received_and_the_second_stays()
    {
        GiftManager.Get().AddPackage(Package(8, (GiftType.Gem, "1")));
        // Two gifts against one in the first package, so the gift count tells which of the two is
        // left.
        GiftManager.Get().AddPackage(Package(8, (GiftType.Gem, "2"), (GiftType.Gem, "2")));
        var gems = Remains.Get.Gem;

        Assert.Single(GiftManager.Get().OpenPackage(8)!.Value._giftList);
        Assert.True(GiftManager.Get().ReceivePackage(8));

        // Only the first package's single gem is paid; the other two gifts stay unpaid.
        Assert.Equal(gems + 1, Remains.Get.Gem);
        Assert.Equal(2, Assert.Single(GiftManager.Get().Packages)._giftList.Count);
        Assert.Equal(1, ConnectionFlags.Current.PresentCount);
    }
}
