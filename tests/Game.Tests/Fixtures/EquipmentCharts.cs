using Game.Core.Charts;
using Game.Gear.Equipment;
using Game.Tests.StartUp.Charts;

namespace Game.Tests.Fixtures;

/// <summary>The four equipment charts given to the equipment model through its own loaders, in their position order.</summary>
internal static class EquipmentCharts
{
    /// <summary>The shipped weapon, armour, awakening and accessory charts.</summary>
    public static EquipmentManager LoadShipped(EquipmentManager model)
    {
        model.LoadWeaponChart(Shipped("Weapon"));
        model.LoadArmorChart(Shipped("Armor"));
        model.LoadAwakenChart(Shipped("EquipAwaken"));
        model.LoadAccChart(Shipped("Accessory"));
        return model;
    }

    /// <summary>
    /// Small charts of the first <paramref name="items"/> items for all three kinds, each item with the same numbers:
    /// 2 % equip and 0.5 % owned bonus per level, stone price 100 plus 10 a level in band 0 and 1000 × j in band j,
    /// and the awakening limits given.
    /// </summary>
    public static EquipmentManager LoadSmall(EquipmentManager model, int items = 8, params int[] limits)
    {
        var rows = "[" + string.Join(",", Enumerable.Range(0, items).Select(Row)) + "]";
        model.LoadWeaponChart(ChartRows.Parse("Weapon", rows));
        model.LoadArmorChart(ChartRows.Parse("Armor", rows));
        model.LoadAwakenChart(ChartRows.Parse("EquipAwaken", "[" + string.Join(",", (limits.Length == 0 ? [500, 1000, 1500] : limits).Select(l => $$"""{"value":"{{l}}"}""")) + "]"));
        model.LoadAccChart(ChartRows.Parse("Accessory", rows));
        return model;
    }

    private static string Row(int name)
    {
        var costs = string.Join(",", Enumerable.Range(1, EquipmentManager.CostBands).Select(j => $"\"cost{j}\":\"{(j == 1 ? 10 : 1000 * (j - 1))}\""));
        return $$"""{"grade":"{{(EquipmentManager.EquipmentName)name}}","upEquip":"2","upHold":"0.5","costBase":"100",{{costs}}}""";
    }

    private static ChartRows Shipped(string chart) =>
        ChartRows.Parse(chart, File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, chart + ".json")));
}
