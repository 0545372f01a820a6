using System.Text.Json;

namespace Game.Core;

public sealed partial class LevelGrowth
{
    private const string ChartName = "player levels";

    /// <summary>
    /// Reads the player-level chart, one row per level. Row L must carry "Lv" = L, because that value is what
    /// the stat sheet computes with. A bad cell fails the load and keeps the chart held before.
    /// </summary>
    public void LoadChart(JsonElement rows)
    {
        var chart = new ChartCell(ChartName, rows);
        var list = new ChartData[chart.RowCount];
        for (var i = 0; i < list.Length; i++)
        {
            list[i] = new ChartData
            {
                level = chart.Int(i, LV),
                exp = chart.ULong(i, EXP),
                hp = chart.BigNumber(i, HP),
                ap = chart.BigNumber(i, AP),
                xHp = chart.Double(i, XHP),
                xDmg = chart.Double(i, XDMG),
            };
            if (list[i].level != i)
                throw new ChartFormatException(ChartName, i, LV, $"expected the row's own level {i}, got {list[i].level}");
        }
        _growthList = list;
    }
}
