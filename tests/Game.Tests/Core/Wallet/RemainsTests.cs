/*
 * Checks the Remains wallet, which keeps a balance per currency type, tells subscribers of changes
 * and records them as pending columns. Each test case starts from a new world with a fake backend.
 * Tests usually set balances through Init, which records nothing, so a column found afterwards
 * comes from the earning or spending under test.
 */
using Backend.Client;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.Tests.Battle;
using Game.Tests.Data;
using Game.Tests.Fixtures;
using static Game.Core.Wallet.Remains.CurrencyType;

namespace Game.Tests.Core.Wallet;

public sealed class RemainsTests
{
    private readonly UDsL _store;
    private readonly Remains _wallet;

    public RemainsTests()
    {
        _store = TestWorld.Create().WithFakeBackend().Build().Store;
        _wallet = Remains.Get!;
    }

    private ColumnSet Recorded => _store.Pending(BackendVQConstants.TableName.Remains);

    /// <summary>
    /// Reads a balance as text, which also checks how it is stored: GetValue throws if the column
    /// holds a JSON number.
    /// </summary>
    private string? RecordedText(string key) => Recorded[key]?.GetValue<string>();

    /// <summary>
    /// The first case would reach 9000000000000000005 and is cut to the cap. In the fourth, a plain
    /// addition to the largest ulong would wrap round to 4; the balance instead comes down to the
    /// cap, although it started above it.
    /// </summary>
    [Theory]
    [InlineData(8999999999999999995ul, 10ul, 9000000000000000000ul)]
    [InlineData(0ul, ulong.MaxValue, 9000000000000000000ul)]
    [InlineData(9000000000000000000ul, 1ul, 9000000000000000000ul)]
    [InlineData(ulong.MaxValue, 5ul, 9000000000000000000ul)]
    [InlineData(5ul, 7ul, 12ul)]
    public void Earning_saturates_at_the_cap_and_never_wraps(ulong start, ulong earned, ulong expected)
    {
        _wallet.Init(new Remains.RemainData { gem = start });

        _wallet.Earn(Gem, earned);

        Assert.Equal(expected, _wallet.Gem);
        Assert.Equal(expected.ToString(), RecordedText("Gem"));
    }

    [Fact]
    public void Earning_zero_through_the_type_records_nothing_but_the_named_earn_records_the_balance()
    {
        _wallet.Init(new Remains.RemainData { gem = 7 });

        // The two ways of earning differ at zero: by type the call leaves no column behind, while
        // the named method writes the unchanged 7.
        _wallet.Earn(Gem, 0);
        Assert.False(Recorded.Contains("Gem"));

        _wallet.EarnGem(0);
        Assert.Equal("7", RecordedText("Gem"));
    }

    [Fact]
    public void A_spend_larger_than_the_balance_is_refused_and_changes_nothing()
    {
        _wallet.Init(new Remains.RemainData { gem = 4 });
        var gems = new Recorder<ulong>("", []);
        _wallet.Subscribe(Gem, gems);

        Assert.False(_wallet.Consume(Gem, 5));
        // The single 4 was delivered on subscribing; the refused spend adds nothing to it.
        Assert.Equal([4ul], gems.Heard);
        Assert.False(Recorded.Contains("Gem"));

        // Raises 4 to 5 so that the same spend now matches the balance exactly, which is allowed
        // and leaves 0.
        _wallet.EarnGem(1);
        Assert.True(_wallet.Consume(Gem, 5));
        Assert.Equal([4ul, 5ul, 0ul], gems.Heard);
        Assert.Equal("0", RecordedText("Gem"));
    }

    [Fact]
    public void Earn_and_consume_spends_first_and_earns_only_when_the_spend_succeeded()
    {
        var journal = new List<string>();
        _wallet.Init(new Remains.RemainData { gem = 99 });
        _wallet.Subscribe(Gem, new Recorder<ulong>("gem", journal));
        _wallet.Subscribe(EquipmentTicket, new Recorder<ulong>("ticket", journal));
        journal.Clear();

        // The first pair is the price and the second the gain. With 99 gems against a price of
        // 100, neither balance moves and no listener is called.
        Assert.False(_wallet.EarnAndConsume(Gem, 100, EquipmentTicket, 1));
        Assert.Empty(journal);
        Assert.Equal(0ul, _wallet.EquipTicket);

        _wallet.EarnGem(1);
        // Removes the entry made by earning the missing gem, so only the exchange is compared
        // below.
        journal.Clear();
        Assert.True(_wallet.EarnAndConsume(Gem, 100, EquipmentTicket, 1));
        Assert.Equal(["gem:0", "ticket:1"], journal);
        Assert.Equal("1", RecordedText("EQT"));
    }

    [Fact]
    public void The_payment_total_is_earned_and_recorded_but_never_spent_or_followed()
    {
        var total = new Recorder<ulong>("", []);
        _wallet.Subscribe(PayTotal, total);

        Assert.False(_wallet.Consume(PayTotal, 1));
        _wallet.Earn(PayTotal, 9900);

        Assert.Equal(9900ul, _wallet.PayTotal);
        Assert.Equal("9900", RecordedText("payTotal"));
        Assert.Empty(total.Heard);
        // Paying out of the payment total fails even at a price of 0, so the refusal depends on
        // the currency and not on the amount.
        Assert.False(_wallet.EarnAndConsume(PayTotal, 0, Gem, 1));
        // 20 is one past the last currency number, 19. An unknown type is refused with false and
        // does not throw, even for an amount of 0.
        Assert.False(_wallet.Consume((Remains.CurrencyType)20, 0));
    }

    [Fact]
    public void Restoring_the_saved_balances_tells_only_changed_cells_and_records_nothing()
    {
        _wallet.Init(new Remains.RemainData { gem = 3, skillTicket = 8 });
        var gems = new Recorder<ulong>("", []);
        var skillTickets = new Recorder<ulong>("", []);
        _wallet.Subscribe(Gem, gems);
        _wallet.Subscribe(SkillTicket, skillTickets);

        // The gems keep their value of 3, so their listener stays silent; the skill tickets go
        // from 8 to 9 and are told.
        _wallet.Init(new Remains.RemainData { gem = 3, skillTicket = 9 });

        Assert.Equal([3ul], gems.Heard);
        Assert.Equal([8ul, 9ul], skillTickets.Heard);
        Assert.Equal(0, Recorded.Count);
    }

    [Fact]
    public void Every_currency_records_under_its_own_key()
    {
        // The position of a key here is the number of its currency type, so a reordered enum or a
        // new currency needs a matching change in this list.
        string[] keys = ["Gem", "MStone", "AStone", "EStone", "Talent", "GStar", "RStar", "PStar", "BStar", "SPiece",
            "Mileage", "WOET", "RFDT", "EVDT", "ADT", "GDT", "ABDT", "EQT", "SKT", "payTotal"];

        // Currency i earns i + 1, so each balance is different and a mix-up shows: StarCoin,
        // number 4, must hold 5, and payTotal, number 19, must hold 20.
        for (var i = 0; i < keys.Length; i++) _wallet.Earn((Remains.CurrencyType)i, (ulong)i + 1);

        Assert.Equal(keys, Recorded.Names);
        Assert.Equal(5ul, _wallet.StarCoin);
        Assert.Equal("20", RecordedText("payTotal"));
    }

    [Fact]
    public void All_dungeon_tickets_are_earned_up_to_the_cap()
    {
        // Starting one below the cap, the gold dungeon ticket has room for only 1 of the 3 earned,
        // while the others take all 3.
        _wallet.Init(new Remains.RemainData { gddTicket = Remains.Cap - 1 });

        _wallet.EarnAllDungeonTicket(3);

        Assert.Equal(Remains.Cap, _wallet.GoldDTicket);
        Assert.Equal(3ul, _wallet.AbyssDTicket);
        Assert.Equal(["ADT", "ABDT", "EVDT", "GDT", "RFDT", "WOET"], Recorded.Names);
    }
}
