using System.Text.Json;
using Game.Core.Charts;
using Game.Core.Values;
using Game.Gear.Equipment;
using Game.Growth.Collection;

namespace Game.Battle.Stage;

// The stage chart as a tree of grade, main and sub stages; index 0 of every list is a placeholder so that
// _infos[grade]._main[main]._sub[sub] is the stage grade-main-sub.
public sealed partial class StagePlanner
{
    private const string ChartName = "MainStage";

    private List<StageGrade> _infos = [NewGrade(0)];
    private ulong _maximumStage = 10100;

    /// <summary>The stage key of the chart's last row, the last stage; 10100 until the chart is loaded.</summary>
    public ulong MaximumStage => _maximumStage;

    /// <summary>
    /// Reads the stage chart (row 0 is skipped; rows in ascending stage order). A cell that does not read fails the
    /// load with an error naming row and column, and the tree held before stays in use whole.
    /// </summary>
    /// <exception cref="ChartFormatException">A row or cell does not read.</exception>
    public void LoadChart(JsonElement rows)
    {
        var chart = new ChartRows(ChartName, rows);
        var infos = new List<StageGrade> { NewGrade(0) };
        if (chart.Count < 2)
        {
            _infos = infos;
            _maximumStage = 0;
            return;
        }
        var last = new StageNumber();
        for (var i = 1; i < chart.Count; i++)
        {
            var row = chart[i];
            var g = StageIndex(row, "stageGrade");
            var m = StageIndex(row, "stageMain");
            var s = StageIndex(row, "stageSub");
            while (infos.Count <= g) infos.Add(NewGrade(infos.Count));
            var mains = infos[g]._main;
            while (mains.Count <= m) mains.Add(NewMain(mains.Count));
            var subs = mains[m]._sub;
            while (subs.Count <= s) subs.Add(new StageInfo { name = subs.Count + "서브" });
            subs[s] = ReadStage(row, s, m);
            last = new StageNumber((ulong)g, (ulong)m, (ulong)s);
        }
        _infos = infos;
        _maximumStage = last.Key;
    }

    private static StageInfo ReadStage(ChartRow row, int sub, int main) => new()
    {
        name = sub + "서브",
        monsterId = row.GetInt("mobId"),
        monsterHealth = row.GetStat("eMobHp"),
        monsterDmg = row.GetStat("eMobAp"),
        monsterGold = row.GetStat("mobGold"),
        monsterExp = row.GetUlong("mobXp"),
        monsterStone = row.GetUlong("mobReinforce"),
        recommand = row.GetStat("needPower"),
        eReward = Enum.TryParse<EquipmentManager.EquipmentName>(row.GetText("getEquip"), false, out var item)
                  && Enum.IsDefined(item) && !int.TryParse(row.GetText("getEquip"), out _)
            ? item
            : throw row.Error("getEquip", $"expected an equipment name, got \"{row.GetText("getEquip")}\""),
        cReward = (CollectManager.CollectName)main,
        epicId = row.GetInt("epicId"),
        epicHealth = row.GetStat("eEpicHp"),
        epicDmg = row.GetStat("eEpicAp"),
        epicGold = row.GetStat("epicGold"),
        epicExp = row.GetUlong("epicXp"),
        epicStone = row.GetUlong("epicReinforce"),
        bossId = row.GetInt("bossId"),
        bossHealth = row.GetStat("eBossHp"),
        bossDmg = row.GetStat("eBossAp"),
        bossGold = row.GetStat("bossGold"),
        bossExp = row.GetUlong("bossXp"),
        bossStone = row.GetUlong("bossReinforce"),
        bossRuby = row.GetUlong("bossRuby"),
        mapId = row.Has("mapId") ? row.GetInt("mapId") : 0,
    };

    // Stage numbers index the tree: zero or negative would address a placeholder or nothing.
    private static int StageIndex(ChartRow row, string column)
    {
        var value = row.GetInt(column);
        return value >= 1 ? value : throw row.Error(column, $"expected a stage number of 1 or more, got {value}");
    }

    private static StageGrade NewGrade(int index) =>
        new() { name = index + "등급", _main = [NewMain(0)] };

    private static MainStage NewMain(int index) =>
        new() { name = index + "메인", _sub = [new StageInfo { name = "0서브" }] };
}
