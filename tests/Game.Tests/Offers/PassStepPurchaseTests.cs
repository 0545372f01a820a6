/*
 * Takes each paid pass step through its whole life on the local backend: unowned, bought, refused
 * when bought again, and still owned after a restart. Record stands in for the store, and
 * ShopManager.Deliver then grants the step and publishes ProductPurchased, which both the test's
 * list and OnProductPurchased receive. Ownership is read through StepFlag, where 1 means not owned
 * and 0 means owned.
 */
using Game.Core.Wallet;
using Game.Offers;
using Game.Platform;
using Game.Shop;
using Game.Shop.Products;
using Game.Tests.StartUp.Loading;
using static Game.Offers.BattlepassPopupUI;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Offers;

/// <summary>
/// The 20 paid pass steps on the local backend: each purchase pays its mileage and paid total, owns its step alone,
/// opens the reached paid cells, reports once, and is saved with its acknowledgement; an owned step is refused.
/// </summary>
public sealed class PassStepPurchaseTests : IDisposable
{
    private readonly SavedGame _game = new();
    /// <summary>
    /// Collects the published purchase events, so that a refused delivery can be shown to publish
    /// none.
    /// </summary>
    private readonly List<ProductPurchased> _purchased = [];
    private int _transactions;

    public PassStepPurchaseTests() => Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Used for the first start and for the restart. The subscriptions belong to the current
    /// context's events, so they are made after the game has started and before Settle. The gift
    /// box has to be loaded before a purchase is tried; if it is not, the host's log is shown as
    /// the reason.
    /// </summary>
    private void Start()
    {
        _game.Start();
        GameContext.Current.Register<IGameClock>(_game.Host);
        GameContext.Current.Events.Subscribe<ProductPurchased>((in ProductPurchased e) => _purchased.Add(e));
        GameContext.Current.Events.Subscribe<ProductPurchased>(OnProductPurchased);
        _game.Settle();
        Assert.True(GiftManager.Get().IsLoaded, string.Join("; ", _game.Host.Logs));
    }

    // The store's part: the purchase paid for and recorded at the backend.
    private string Record(string productId, ulong price)
    {
        // Each call gets a new id, so buying the same step again counts as a new purchase and not
        // as a repeated callback.
        var transaction = "pass" + ++_transactions;
        Assert.True(_game.Backend.Client.RecordPurchase(transaction, productId, (long)price).IsSuccess);
        return transaction;
    }

    /// <summary>
    /// Ids of the purchases recorded at the backend but not yet acknowledged; a granted delivery
    /// has to take its id off this list.
    /// </summary>
    private string[] Unacknowledged() =>
        [.. _game.Backend.Client.GetUnacknowledgedPurchases().Json!["purchases"]!.AsArray().Select(p => (string)p!["transactionId"]!)];

    /// <summary>
    /// The 20 flags laid out track by track, five steps each, so a step stands at type × 5 + step:
    /// track value 2 with step 3 is at 13.
    /// </summary>
    private static int[] Flags() =>
        [.. Enum.GetValues<BattlepassType>().SelectMany(t => Enumerable.Range(0, 5).Select(s => instance.StepFlag(t, s)))];

    /// <summary>
    /// Mileage is a hundredth of the price, as in 9900 to 99 and 49000 to 490. The key is the
    /// step's column in the BattlePass row, read from the backend at the end.
    /// </summary>
    [Theory]
    [InlineData("Battlepass_stage_step_1", BattlepassType.Stage, 0, "S1", "배틀패스(스테이지패스/1단계)", 99, 9900)]
    [InlineData("Battlepass_stage_step_2", BattlepassType.Stage, 1, "S2", "배틀패스(스테이지패스/2단계)", 200, 20000)]
    [InlineData("Battlepass_stage_step_3", BattlepassType.Stage, 2, "S3", "배틀패스(스테이지패스/3단계)", 300, 30000)]
    [InlineData("Battlepass_stage_step_4", BattlepassType.Stage, 3, "S4", "배틀패스(스테이지패스/4단계)", 400, 40000)]
    [InlineData("Battlepass_stage_step_5", BattlepassType.Stage, 4, "S5", "배틀패스(스테이지패스/5단계)", 490, 49000)]
    [InlineData("Battlepass_level_step_1", BattlepassType.Level, 0, "L1", "배틀패스(레벨패스/1단계)", 99, 9900)]
    [InlineData("Battlepass_level_step_2", BattlepassType.Level, 1, "L2", "배틀패스(레벨패스/2단계)", 200, 20000)]
    [InlineData("Battlepass_level_step_3", BattlepassType.Level, 2, "L3", "배틀패스(레벨패스/3단계)", 300, 30000)]
    [InlineData("Battlepass_level_step_4", BattlepassType.Level, 3, "L4", "배틀패스(레벨패스/4단계)", 400, 40000)]
    [InlineData("Battlepass_level_step_5", BattlepassType.Level, 4, "L5", "배틀패스(레벨패스/5단계)", 490, 49000)]
    [InlineData("Battlepass_kill_step_1", BattlepassType.Kill, 0, "K1", "배틀패스(킬패스/1단계)", 99, 9900)]
    [InlineData("Battlepass_kill_step_2", BattlepassType.Kill, 1, "K2", "배틀패스(킬패스/2단계)", 200, 20000)]
    [InlineData("Battlepass_kill_step_3", BattlepassType.Kill, 2, "K3", "배틀패스(킬패스/3단계)", 300, 30000)]
    [InlineData("Battlepass_kill_step_4", BattlepassType.Kill, 3, "K4", "배틀패스(킬패스/4단계)", 400, 40000)]
    [InlineData("Battlepass_kill_step_5", BattlepassType.Kill, 4, "K5", "배틀패스(킬패스/5단계)", 490, 49000)]
    [InlineData("Battlepass_gotcha_step_1", BattlepassType.Sommon, 0, "GC1", "배틀패스(소환패스/1단계)", 99, 9900)]
    [InlineData("Battlepass_gotcha_step_2", BattlepassType.Sommon, 1, "GC2", "배틀패스(소환패스/2단계)", 200, 20000)]
    [InlineData("Battlepass_gotcha_step_3", BattlepassType.Sommon, 2, "GC3", "배틀패스(소환패스/3단계)", 300, 30000)]
    [InlineData("Battlepass_gotcha_step_4", BattlepassType.Sommon, 3, "GC4", "배틀패스(소환패스/4단계)", 400, 40000)]
    [InlineData("Battlepass_gotcha_step_5", BattlepassType.Sommon, 4, "GC5", "배틀패스(소환패스/5단계)", 490, 49000)]
    public void A_step_bought_once_is_owned_alone_opens_its_paid_cells_and_is_refused_after(
        string id, BattlepassType type, int step, string key, string title, ulong mileage, ulong price)
    {
        var pass = instance;
        // Enough kills and summons to reach every level of those tracks; the stage and level tracks stay where a
        // new player stands.
        pass.CheckKillProgress(1_000_000, false, false);
        pass.CheckSommonProgress(1_000_000, false, false);
        var product = ProductCatalogue.Find(id)!;
        Assert.Equal((title, price, ProductDelivery.PassStep), (product.Name, product.Price, product.Delivery));
        Assert.Equal(["마일리지", $"{mileage}", "결제액", $"{price}"], product.ReportItems);
        Assert.All(Flags(), f => Assert.Equal(1, f));
        // Without the purchase the paid cell stays shut, even on the kill and summon tracks, whose
        // levels have just been reached.
        Assert.False(pass.IsClaimable(type, step, 0, true));
        var (paid, miles) = (Remains.Get.PayTotal, Remains.Get.Mileage);

        var transaction = Record(id, price);
        Assert.Equal(GrantOutcome.Granted, ShopManager.Get().Deliver(transaction, id));

        Assert.Equal((paid + price, miles + mileage), (Remains.Get.PayTotal, Remains.Get.Mileage));
        var flags = Flags();
        Assert.Equal(0, flags[(int)type * 5 + step]);
        // With the bought step at 0, the other 19 must still be 1, so no purchase spills over to a
        // neighbouring step or track.
        Assert.Equal(19, flags.Count(f => f == 1));
        // Owning a step is not enough: its first paid cell opens only if the track has reached a
        // level in it, which a new player may not have on the stage and level tracks.
        Assert.Equal(pass.CurrentLevel(type, step) > 0, pass.IsClaimable(type, step, 0, true));
        // A million kills and summons reach the last level as well, so the final paid cell must
        // open too.
        if (type is BattlepassType.Kill or BattlepassType.Sommon) Assert.True(pass.IsClaimable(type, step, PassData.Levels - 1, true));
        Assert.Equal(id, Assert.Single(_purchased).Product.Id);
        Assert.Empty(Unacknowledged());
        // Unlike a hot deal, a pass step is granted directly and leaves no package in the gift
        // box.
        Assert.Empty(GiftManager.Get().Packages);
        // The kill track's refresh records its counter again, for the next save; the summon track's records nothing.
        Assert.Equal(type == BattlepassType.Kill, _game.Store.Pending(TableName.Remains).Contains(BattlepassCounter.KillColumn));
        Assert.False(_game.Store.Pending(TableName.Remains).Contains(BattlepassCounter.SommonColumn));

        // The two refusals differ: the old transaction id gives Duplicate, while a new id for an
        // owned step gives NotOnSale.
        Assert.Equal(GrantOutcome.Duplicate, ShopManager.Get().Deliver(transaction, id));
        var again = Record(id, price);
        Assert.Equal(GrantOutcome.NotOnSale, ShopManager.Get().Deliver(again, id));
        // Starts at Granted so that the null checked below can only have come from the callback.
        GrantOutcome? bought = GrantOutcome.Granted;
        ShopManager.Get().Buy(id, outcome => bought = outcome);
        Assert.Null(bought);
        Assert.Equal(paid + price, Remains.Get.PayTotal);
        // The refused purchase is not acknowledged and stays open at the backend, while the
        // granted one is gone from the list.
        Assert.Equal([again], Unacknowledged());
        Assert.Single(_purchased);

        Start();
        // After the restart the flag must come from saved data: the step is still owned, and the
        // other 19 are still not.
        Assert.Equal(0, instance.StepFlag(type, step));
        Assert.Equal(19, Flags().Count(f => f == 1));
        Assert.Equal(paid + price, Remains.Get.PayTotal);
        // Reads the stored row itself, past the game's own state, to show that the 0 was saved
        // under this step's column.
        Assert.Equal(0, (int)_game.Backend.Client.GetMyData(nameof(TableName.BattlePass)).Rows[0]![key]!);
    }
}
