/*
 * Checks when the value cells tell their subscribers, and how stage numbers form their keys. A
 * subscriber hears the held value on subscribing and again on later writes. Whether an equal write
 * is passed on depends on the cell: long, double and damage cells ignore it, while the stat cell
 * reports every write. Recorder objects collect the values in order.
 */
using Game.Core.Values;
using Game.Tests.Battle;

namespace Game.Tests.Core.Values;

public class ValueCellTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void Long_and_double_cells_tell_new_subscribers_at_once_and_stay_silent_on_equal_writes()
    {
        var mana = new HiddenDouble(3.5);
        var gems = new HiddenLong(7);
        var manaRead = new Recorder<double>("mana", _log);
        var gemsRead = new Recorder<ulong>("gems", _log);
        mana.Subscribe(manaRead);
        gems.Subscribe(gemsRead);

        mana.Get = 3.5;
        gems.Get = 7;
        mana.Get = 4;
        gems.Get = 8;

        Assert.Equal(["mana:3.5", "gems:7", "mana:4", "gems:8"], _log);
    }

    [Fact]
    public void A_stat_cell_notifies_on_every_write_with_the_held_unit()
    {
        var gold = new HiddenStat(5e5, 2);
        var read = new Recorder<Stat>("gold", _log);
        gold.Subscribe(read);
        // The same amount is written again and still reported, so the recorder hears it twice.
        gold.Get = new Stat(5e5, 2);

        Assert.Equal([new Stat(5e5, 2), new Stat(5e5, 2)], read.Heard);
    }

    [Fact]
    public void Subscribers_hear_in_subscription_order_and_a_second_subscribe_is_ignored()
    {
        var cell = new HiddenLong();
        var first = new Recorder<ulong>("a", _log);
        cell.Subscribe(first);
        cell.Subscribe(new Recorder<ulong>("b", _log));
        // Subscribing the same object again neither adds a second entry nor repeats the current
        // value.
        cell.Subscribe(first);
        cell.Get = 1;

        Assert.Equal(["a:0", "b:0", "a:1", "b:1"], _log);
    }

    [Fact]
    public void GetInt_reads_the_low_32_bits_and_ignores_negative_writes()
    {
        // 2^32 + 5 has 5 in its low 32 bits, which is what GetInt returns. Writing -1 changes
        // nothing and tells nobody, while writing 9 replaces the whole value, high bits included.
        var cell = new HiddenLong((1UL << 32) + 5);
        var read = new Recorder<ulong>("c", _log);
        cell.Subscribe(read);
        cell.GetInt = -1;

        Assert.Equal(5, cell.GetInt);
        Assert.Equal((1UL << 32) + 5, cell.Get);
        cell.GetInt = 9;
        Assert.Equal([(1UL << 32) + 5, 9UL], read.Heard);
    }

    [Fact]
    public void ToNotify_tells_everyone_the_held_value_again()
    {
        var cell = new HiddenLong(4);
        cell.Subscribe(new Recorder<ulong>("a", _log));
        // This repeats the value without a write, which an equal write to this cell would not do.
        cell.ToNotify();
        Assert.Equal(["a:4", "a:4"], _log);
    }

    [Fact]
    public void A_damage_cell_ignores_a_write_of_the_same_amount_even_of_another_type()
    {
        var cell = new HiddenDamage(DamageType.Critical);
        Assert.Equal(new Damage(DamageType.Critical, new Stat(0d, 1)), cell.Get);

        // Only the amounts are compared, so a Super hit of 0 over a Critical 0 is dropped and the
        // type stays Critical. The type changes only along with a new amount.
        cell.Get = new Damage(DamageType.Super, new Stat(0d, 1));
        Assert.Equal(DamageType.Critical, cell.Get.type);

        cell.Get = new Damage(DamageType.Super, new Stat(120));
        Assert.Equal(new Damage(DamageType.Super, new Stat(120)), cell.Get);
        Assert.Equal(new Stat(120), cell.GetStat);
        Assert.True(cell.Get.Equals(new Stat(120)));
        // The same mantissa in another unit is a different amount.
        Assert.False(cell.Get.Equals(new Stat(120, 2)));
    }

    [Theory]
    [InlineData(2UL, 3UL, 15UL, 20315UL, "2-3-15")]
    [InlineData(2UL, 3UL, 14UL, 20314UL, "2-3-14")]
    [InlineData(2UL, 4UL, 1UL, 20401UL, "2-4-1")]
    public void A_stage_key_orders_stages(ulong grade, ulong main, ulong sub, ulong key, string text)
    {
        var stage = new StageNumber(grade, main, sub);
        // The key is grade * 10000 + main * 100 + sub: 2-3-15 gives 20000 + 300 + 15. Keys sort
        // like stages as long as main and sub stay below 100.
        Assert.Equal(key, stage.Key);
        Assert.Equal(text, stage.ToString());
    }
}
