using System.Text.Json;
using Game.Core.Charts;

namespace Game.Core.Wallet;

public sealed partial class LevelGrowth
{
    private const string ChartName = "player levels";

    /// <summary>
    /// Reads the player-level chart, one row per level. Row L must carry "Lv" = L, because that value is what
    /// the stat sheet computes with. A bad cell fails the load and keeps the chart held before.
    /// </summary>
    public void LoadChart(JsonElement rows)
    {
        var chart = new ChartRows(ChartName, rows);
        var list = new ChartData[chart.Count];
        for (var i = 0; i < list.Length; i++)
        {
            var row = chart[i];
            list[i] = new ChartData
            {
                level = row.GetInt(LV),
                exp = row.GetUlong(EXP),
                hp = row.GetStat(HP),
                ap = row.GetStat(AP),
                xHp = row.GetDouble(XHP),
                xDmg = row.GetDouble(XDMG),
            };
            if (list[i].level != i) throw row.Error(LV, $"expected the row's own level {i}, got {list[i].level}");
        }
        _growthList = list;
    }
}
