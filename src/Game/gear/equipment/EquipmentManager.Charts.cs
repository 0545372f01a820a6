using Game.Core.Charts;

namespace Game.Gear.Equipment;

// The four equipment charts. Each builds its table whole before it takes the place of the one held, so a chart
// that does not read fails naming chart, row and column and leaves the tables as they were.
public sealed partial class EquipmentManager
{
    /// <summary>Chart column of the item a row describes: the name of an item or its number.</summary>
    public const string GradeColumn = "grade";
    /// <summary>Chart column of the equip bonus per level, in percent.</summary>
    public const string UpEquipColumn = "upEquip";
    /// <summary>Chart column of the owned bonus per level, in percent.</summary>
    public const string UpHoldColumn = "upHold";
    /// <summary>Chart column of the stone price the level steps start from.</summary>
    public const string CostBaseColumn = "costBase";
    /// <summary>Chart column of the awakening chart: the level limit while the awaken level is the row's.</summary>
    public const string ValueColumn = "value";
    /// <summary>The price bands: one increment column each, "cost1" to "cost20".</summary>
    public const int CostBands = 20;

    private static readonly string[] CostColumns = [.. Enumerable.Range(1, CostBands).Select(band => $"cost{band}")];

    private int[] _awakenLimits = [];

    /// <summary>Rebuilds the weapons from their chart (position 36); the starting items are owned again.</summary>
    /// <exception cref="ChartFormatException">A row does not read.</exception>
    public void LoadWeaponChart(ChartRows rows) => _weaponDic = ReadTable(EquipmentType.Weapon, rows, _awakenLimits);

    /// <summary>Rebuilds the armours from their chart (position 37).</summary>
    /// <exception cref="ChartFormatException">A row does not read.</exception>
    public void LoadArmorChart(ChartRows rows) => _armorDic = ReadTable(EquipmentType.Armor, rows, _awakenLimits);

    /// <summary>Rebuilds the accessories from their chart (position 60); they take the level limits of weapon Normal1.</summary>
    /// <exception cref="ChartFormatException">A row does not read.</exception>
    public void LoadAccChart(ChartRows rows) =>
        _accDic = ReadTable(EquipmentType.Acc, rows, _weaponDic.Find(EquipmentName.Normal1)?.Limits ?? _awakenLimits);

    /// <summary>
    /// Reads the level limit of each awaken level (position 38), one row per awakening, and gives it to every
    /// weapon and armour. Limits must be positive and never fall.
    /// </summary>
    /// <exception cref="ChartFormatException">A row does not read.</exception>
    public void LoadAwakenChart(ChartRows rows)
    {
        var limits = new int[rows.Count];
        for (var i = 0; i < limits.Length; i++)
        {
            var row = rows[i];
            limits[i] = row.GetInt(ValueColumn);
            var least = i == 0 ? 1 : limits[i - 1];
            if (limits[i] < least) throw row.Error(ValueColumn, $"expected a limit of {least} or more, got {limits[i]}");
        }
        _awakenLimits = limits;
        foreach (var item in _weaponDic) item.SetLimits(limits);
        foreach (var item in _armorDic) item.SetLimits(limits);
    }

    // One item per row in row order; each item links to the one of the next row as its fusion result, where the
    // row before it holds the name one below.
    private static EquipmentTable ReadTable(EquipmentType type, ChartRows rows, int[] limits)
    {
        var items = new Growth[rows.Count];
        var seen = new HashSet<EquipmentName>();
        for (var i = 0; i < items.Length; i++)
        {
            var row = rows[i];
            var name = ReadName(row);
            if (!seen.Add(name)) throw row.Error(GradeColumn, $"{name} has a row already");
            var (upEquip, upHold, costBase) = (ReadBonus(row, UpEquipColumn), ReadBonus(row, UpHoldColumn), row.GetUlong(CostBaseColumn));
            var costs = new ulong[CostBands];
            for (var band = 0; band < CostBands; band++) costs[band] = row.GetUlong(CostColumns[band]);
            items[i] = new Growth(type, name, upEquip, upHold, costBase, costs, limits);
        }
        var table = new EquipmentTable(items);
        for (var i = 1; i < items.Length; i++)
            if (table.Find(items[i].GetName - 1) is { } below) below.NextGrade = items[i].GetName;
        return table;
    }

    private static EquipmentName ReadName(ChartRow row)
    {
        var text = row.GetText(GradeColumn);
        return Enum.TryParse<EquipmentName>(text, ignoreCase: false, out var name) && Enum.IsDefined(name) && name != EquipmentName.None
            ? name
            : throw row.Error(GradeColumn, $"expected an item from Normal1 to God4, got \"{text}\"");
    }

    private static double ReadBonus(ChartRow row, string column)
    {
        var value = row.GetDouble(column);
        return value >= 0 ? value : throw row.Error(column, $"expected 0 or more, got {value}");
    }
}
