using Game.Core.Charts;
using Game.Gear.Equipment;

namespace Game.Gear.Summon;

// The summon level chart (position 35): row L is level L of the four tracks. The weapon and armour tracks share one
// pair of columns.
public sealed partial class SommonManager
{
    /// <summary>Chart column of the weapon and armour experience per level.</summary>
    public const string COST = "cost";
    /// <summary>Chart column of the accessory experience per level.</summary>
    public const string COSTACC = "costAcc";
    /// <summary>Chart column of the skill experience per level.</summary>
    public const string COSTSKILL = "costSkill";
    /// <summary>Chart column of the weapon and armour level rewards.</summary>
    public const string REWARD = "reward";
    /// <summary>Chart column of the accessory level rewards.</summary>
    public const string REWARDACC = "rewardAcc";
    /// <summary>Chart column of the skill level reward draws.</summary>
    public const string REWARDSKILL = "rewardSkill";

    /// <summary>
    /// Takes the summon level chart: per level the experience it takes from the level before, positive from level 1
    /// on, and its reward (an item by name or number, on the skill track a number of draws). Levels and experience
    /// stay.
    /// </summary>
    /// <exception cref="ChartFormatException">A cell does not read, a level costs nothing, or an odds chart already
    /// loaded lacks one of its levels; the chart held before stays.</exception>
    public void LoadChart(ChartRows rows)
    {
        if (rows.Count < 2) throw new ChartFormatException(rows.Chart, null, null, $"expected levels 0 and 1 at least, got {rows.Count} rows");
        CheckOddsCover(rows);
        var n = rows.Count;
        int[] cost = new int[n], costAcc = new int[n], costSkill = new int[n];
        EquipmentManager.EquipmentName[] reward = new EquipmentManager.EquipmentName[n], rewardAcc = new EquipmentManager.EquipmentName[n], rewardSkill = new EquipmentManager.EquipmentName[n];
        for (var i = 0; i < n; i++)
        {
            var row = rows[i];
            cost[i] = Cost(row, COST);
            reward[i] = Item(row, REWARD);
            costAcc[i] = Cost(row, COSTACC);
            rewardAcc[i] = Item(row, REWARDACC);
            costSkill[i] = Cost(row, COSTSKILL);
            var draws = row.GetInt(REWARDSKILL);
            if (draws < 0) throw row.Error(REWARDSKILL, $"expected 0 or more reward draws, got {draws}");
            rewardSkill[i] = (EquipmentManager.EquipmentName)draws;
        }
        _weaponLevel.LoadChart(cost, reward);
        _armorLevel.LoadChart(cost, reward);
        _accLevel.LoadChart(costAcc, rewardAcc);
        _skillLevel.LoadChart(costSkill, rewardSkill);
    }

    // Level 0 is never reached; every later level must cost something, or a draw would fill levels without end.
    private static int Cost(ChartRow row, string column)
    {
        var cost = row.GetInt(column);
        if (row.Index == 0 ? cost < 0 : cost <= 0)
            throw row.Error(column, row.Index == 0 ? $"expected 0 or more, got {cost}" : $"expected a positive experience, got {cost}");
        return cost;
    }

    private static EquipmentManager.EquipmentName Item(ChartRow row, string column)
    {
        var text = row.GetText(column);
        return Enum.TryParse<EquipmentManager.EquipmentName>(text, false, out var item) && Enum.IsDefined(item)
            ? item
            : throw row.Error(column, $"expected an equipment name, got \"{text}\"");
    }
}
