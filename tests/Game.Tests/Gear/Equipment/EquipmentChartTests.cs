/*
 * Feeds chart JSON through ChartLoader by position and chart name, then checks the tables held by
 * the one EquipmentManager that EquipmentManager.Get returns. The shipped charts are read from
 * disk for the two tests of real data, one on how the items link up and one on early upgrade
 * prices. The theory starts from the shipped tables, dispatches a chart with a bad cell, and
 * expects both a precise error and the very same table objects afterwards.
 */
using System.Text.Json;
using Game.Core.Charts;
using Game.StartUp.Charts;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.Gear.Equipment;

/// <summary>The four equipment charts through the real dispatch: the shipped ones, and cells that do not read.</summary>
public sealed class EquipmentChartTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so the world is rebuilt before each one,
    /// even though the tests do not read the field.
    /// </summary>
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();

    private static void Dispatch(int position, string chart, string json)
    {
        using var rows = JsonDocument.Parse(json);
        ChartLoader.LoadChart(position, rows.RootElement, chart);
    }

    private static void DispatchShipped(int position, string chart) =>
        Dispatch(position, chart, File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, chart + ".json")));

    [Fact]
    public void The_shipped_charts_build_44_linked_items_of_each_kind_with_the_awakening_limits()
    {
        DispatchShipped(36, "Weapon");
        DispatchShipped(37, "Armor");
        DispatchShipped(38, "EquipAwaken");
        DispatchShipped(60, "Accessory");
        var model = Game.Gear.Equipment.EquipmentManager.Get();

        foreach (var table in new[] { model.GetAllWeapons(), model.GetAllArmors(), model.GetAllAccs() })
        {
            // Enum order is chart order here, so the first item is Normal1 and the table has no
            // entry for None.
            Assert.Equal(Enum.GetValues<EquipmentName>().Where(n => n != EquipmentName.None), table.Select(item => item.GetName));
            // The items form one chain: each of the first 43 points to the next name, and the 44th
            // ends it with None.
            Assert.All(table.Take(43), item => Assert.Equal(item.GetName + 1, item.NextGrade));
            Assert.Equal(EquipmentName.None, table[43].NextGrade);
            Assert.All(table, item => Assert.Equal((500, 5000, 10), (item.LimitLevel, item.MaxLevel, item.MaxAwakenLevel)));
            // Four consecutive names share a grade by integer division: Normal1 to Normal4 (0 to
            // 3) give 0, Magic1 (4) gives 1, and the last name (43) gives 10.
            Assert.All(table, item => Assert.Equal((Game.Gear.Grade)((int)item.GetName / 4), item.GetGrade));
        }
    }

    [Fact]
    public void A_new_players_first_upgrades_cost_a_few_dozen_stones()
    {
        // A normal enemy of the first stages pays a stone; the hero kills one or two a second.
        var model = EquipmentCharts.LoadShipped(Game.Gear.Equipment.EquipmentManager.Get());
        model.Init(System.Text.Json.Nodes.JsonNode.Parse("""{"EWeapon":0,"EArmor":0}"""));
        Game.Core.Wallet.LevelGrowth.Get.EarnReinforceStone(300);

        model.Upgradable(EquipmentType.Weapon, EquipmentName.Normal1, out var level, out var first, out _);

        Assert.InRange(first, 1UL, 30UL);
        // The highest level 300 stones reach must lie in this range, so a chart change that makes
        // early levels far dearer or cheaper fails here.
        Assert.InRange(level, 11, 40);
    }

    /// <summary>
    /// The last column is only the start of the expected message. Rows that also lack cost1 still
    /// report the earlier bad cell, because the cells before the costs are checked first.
    /// </summary>
    public static TheoryData<int, string, string, string> BadCharts => new()
    {
        { 36, "Weapon", """[{"grade":"Normal9","upEquip":"1","upHold":"1","costBase":"1"}]""", "Weapon row 0 column \"grade\": expected an item from Normal1 to God4, got \"Normal9\"" },
        { 36, "Weapon", """[{"grade":"None","upEquip":"1","upHold":"1","costBase":"1"}]""", "Weapon row 0 column \"grade\"" },
        { 37, "Armor", $"[{FullRow("0")},{FullRow("Normal1")}]", "Armor row 1 column \"grade\": Normal1 has a row already" },
        { 37, "Armor", """[{"grade":"Normal1","upEquip":"-1","upHold":"1","costBase":"1"}]""", "Armor row 0 column \"upEquip\": expected 0 or more, got -1" },
        { 60, "Accessory", """[{"grade":"Normal1","upEquip":"1","upHold":"x","costBase":"1"}]""", "Accessory row 0 column \"upHold\": expected a number, got \"x\"" },
        { 60, "Accessory", """[{"grade":"Normal1","upEquip":"1","upHold":"1","costBase":"1.5"}]""", "Accessory row 0 column \"costBase\": expected an unsigned integer, got \"1.5\"" },
        { 36, "Weapon", """[{"grade":"Normal1","upEquip":"1","upHold":"1","costBase":"1"}]""", "Weapon row 0 column \"cost1\": missing" },
        { 38, "EquipAwaken", """[{"value":"500"},{"value":"400"}]""", "EquipAwaken row 1 column \"value\": expected a limit of 500 or more, got 400" },
        { 38, "EquipAwaken", """[{"value":"0"}]""", "EquipAwaken row 0 column \"value\": expected a limit of 1 or more, got 0" },
    };

    /// <summary>
    /// Fills in every cost column from cost1 to CostBands so that the row reads completely. The
    /// duplicate case needs this: its row 0 must succeed, with grade "0" read as Normal1, before
    /// row 1 can collide with it.
    /// </summary>
    private static string FullRow(string grade) =>
        $$"""{"grade":"{{grade}}","upEquip":"1","upHold":"1","costBase":"1",{{string.Join(",", Enumerable.Range(1, CostBands).Select(j => $"\"cost{j}\":\"1\""))}}}""";

    [Theory]
    [MemberData(nameof(BadCharts))]
    public void A_cell_that_does_not_read_names_chart_row_and_column_and_keeps_the_tables_held(int position, string chart, string json, string message)
    {
        // Loads good tables first, so that there is something a failed chart could wrongly
        // replace.
        var model = EquipmentCharts.LoadShipped(Game.Gear.Equipment.EquipmentManager.Get());
        var weapon = model.GetAllWeapons();
        var armor = model.GetAllArmors();
        var acc = model.GetAllAccs();

        var error = Assert.Throws<ChartFormatException>(() => Dispatch(position, chart, json));

        Assert.StartsWith(message, error.Message);
        // Same compares references, so even an equal table rebuilt during the failed load would
        // fail the test.
        Assert.Same(weapon, model.GetAllWeapons());
        Assert.Same(armor, model.GetAllArmors());
        Assert.Same(acc, model.GetAllAccs());
        // Catches a change made inside the kept table: the EquipAwaken cases would lower the
        // limits without replacing any list.
        Assert.All(weapon, item => Assert.Equal(5000, item.MaxLevel));
    }
}
