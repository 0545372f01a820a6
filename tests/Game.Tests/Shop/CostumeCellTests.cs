/*
 * Builds single costume cells on a canvas and compares what they show with the costume data behind
 * them. The cell and the data are two ways into the same state: a test changes it through either
 * one and expects the other to follow. Each cell gets one host step after it is made, and later
 * changes are checked without a further step.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Wallet;
using Game.Growth.Costumes;
using Game.Shop.UI;
using Game.Tests.Fixtures;
using static Game.Growth.Costumes.CostumeData;

namespace Game.Tests.Shop;

/// <summary>The costume cell: its bonus text, its status objects and its unlock for a blue star.</summary>
public sealed class CostumeCellTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().WithCanvas("Shop").Build();

    public void Dispose() => _world.Dispose();

    private CostumeUI Cell(CostumeType type, int index)
    {
        var face = UiFactory.Image("Face", _world.Canvas, new Vector2(300, 250), default);
        var locked = UiFactory.Node("Locked", face, new Vector2(280, 76), new Vector2(0, -80)).GameObject;
        var cell = CostumeUI.Create(face, type, index, "치명타", locked, new Vector2(300, 250));
        _world.Host.Step();
        return cell;
    }

    /// <summary>
    /// The flags come in the order locked, owned, worn; in these tests just one of them is on.
    /// </summary>
    private static bool[] Shown(CostumeUI cell) => [.. cell._status.Select(s => s.ActiveSelf)];

    [Theory]
    [InlineData(5, "공격력 +5.00%")]
    [InlineData(12.5, "공격력 +12.50%")]
    public void The_bonus_reads_with_two_decimals(double bonus, string text)
    {
        Assert.Equal(text, CostumeUI.IncreaseText("공격력", bonus));
    }

    [Fact]
    public void A_paid_costume_shows_its_mark_and_purchase_while_locked_and_its_equip_once_bought_then_worn()
    {
        var cell = Cell(CostumeType.Cash, 3);

        Assert.Equal(Get().GetTitle(CostumeType.Cash, 3), cell._title.Value);
        Assert.Equal(CostumeUI.IncreaseText("치명타", Get().GetIncrease(CostumeType.Cash, 3)), cell._increase.Value);
        Assert.Equal([true, false, false], Shown(cell));
        Assert.True(cell._icon!.ActiveSelf);

        Get().Unlock(CostumeType.Cash, 3);
        // The unlock went to the data, not to the cell, and no step follows: the cell must pick
        // the change up by itself at once.
        Assert.Equal([false, true, false], Shown(cell));
        Assert.False(cell._icon.ActiveSelf);

        // Here the change goes the other way, from the cell into the data.
        cell.Equip();
        Assert.Equal([false, false, true], Shown(cell));
        Assert.Equal(CostumeStatus.Equipped, Get().Status(CostumeType.Cash, 3));
    }

    [Fact]
    public void Unlock_spends_one_blue_star_and_a_second_press_without_one_does_nothing()
    {
        var cell = Cell(CostumeType.Hair, 2);
        var wallet = Remains.Get;
        // Emptying the balance first leaves exactly one star after the earning, whatever the world
        // started with.
        wallet.Consume(Remains.CurrencyType.BlueStar, wallet.BlueStar);
        wallet.Earn(Remains.CurrencyType.BlueStar, 1);

        cell.Unlock();
        Assert.Equal(0UL, wallet.BlueStar);
        Assert.Equal([false, true, false], Shown(cell));
        // Only some costumes have the mark; this one has none, unlike the paid costume above.
        Assert.Null(cell._icon);

        // A snapshot of the columns waiting to be saved. Comparing it after the second press shows
        // that nothing more was put up for saving, which the balance alone would not tell.
        var mask = _world.Store.Pending(Game.Platform.BackendVQConstants.TableName.Growth2).ToJsonObject().ToJsonString();
        cell.Unlock();
        Assert.Equal(0UL, wallet.BlueStar);
        Assert.Equal(mask, _world.Store.Pending(Game.Platform.BackendVQConstants.TableName.Growth2).ToJsonObject().ToJsonString());
    }
}
