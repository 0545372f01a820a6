/*
 * Raises kill and summon events on the test world's bus and compares the pass counter's totals
 * with what is pending for the Remains row. Load first puts the saved counters in; Recorded then
 * shows what the counter wrote, or null if it wrote nothing.
 */
using System.Text.Json.Nodes;
using Game.Battle.Units;
using Game.Core.Saving;
using Game.Gear.Equipment;
using Game.Gear.Summon;
using Game.Offers;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Offers;

/// <summary>The pass's kill and summon counters: counted from the events without the pass screen, capped, and kept.</summary>
public sealed class BattlepassCounterTests
{
    private readonly TestWorld _world = TestWorld.Create().WithProgress().WithFakeBackend().Build();

    private static BattlepassCounter Counter => BattlepassCounter.Get();

    /// <summary>
    /// Returns the column as JSON text. The counters are saved as strings, so the expected values
    /// carry their own quotes.
    /// </summary>
    private string? Recorded(string key) => _world.Store.Pending(TableName.Remains)[key]?.ToJsonString();

    private void Load(string kills, string summons) =>
        Counter.Load(new SavedRow(TableName.Remains, new JsonObject { ["kC"] = kills, ["sC"] = summons }));

    [Fact]
    public void Kills_and_paid_summons_count_and_are_recorded_at_once_with_no_pass_screen_up()
    {
        Load("10", "4");

        _world.Events.Raise(new EnemiesKilled(3, 3, 0, 0));
        _world.Events.Raise(new EquipmentSummoned(EquipmentManager.EquipmentType.Acc, 35));
        _world.Events.Raise(new SkillsSummoned(11));

        // Equipment and skill summons share one counter: 4 + 35 + 11 = 50, next to 10 + 3 = 13
        // kills.
        Assert.Equal((13UL, 50UL), (Counter.KillCount, Counter.SommonCount));
        Assert.Equal(("\"13\"", "\"50\""), (Recorded("kC"), Recorded("sC")));
    }

    /// <summary>
    /// In the first row the sum would be 900000000000005 and is cut to the cap. In the second the
    /// counter is already full and the kill still records it.
    /// </summary>
    [Theory]
    [InlineData("899999999999995", 10, "900000000000000")]
    [InlineData("900000000000000", 1, "900000000000000")]
    public void The_kill_counter_stops_at_its_cap(string saved, int kills, string counted)
    {
        Load(saved, "0");

        _world.Events.Raise(new EnemiesKilled(kills, kills, 0, 0));

        Assert.Equal($"\"{counted}\"", Recorded("kC"));
    }

    [Fact]
    public void The_summon_counter_stops_at_its_cap()
    {
        Load("0", "999999999999990");

        // 999999999999990 + 360 would pass the cap, so the total stops at fifteen nines.
        _world.Events.Raise(new SkillsSummoned(360));

        Assert.Equal((BattlepassCounter.SommonCap, "\"999999999999999\""), (Counter.SommonCount, Recorded("sC")));
    }

    [Fact]
    public void Loading_takes_the_saved_counters_without_recording_them_again()
    {
        Load("123", "45");

        Assert.Equal((123UL, 45UL), (Counter.KillCount, Counter.SommonCount));
        Assert.Null(Recorded("kC"));
        // A negative number is refused with an error that names the table and column.
        Assert.Equal("Remains column \"sC\": expected an unsigned integer, got \"-1\"",
            Assert.Throws<SavedRowException>(() => Load("1", "-1")).Message);
    }
}
