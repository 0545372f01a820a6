using System.Globalization;
using Game.Core.Charts;

namespace Game.Gear.Summon;

// The odds charts: row L is the odds of summon level L (row 0 of the skill chart: the free reward draws), one
// column per grade holding its percent. Each row's percents add up to 100, and every chart holds each level of the
// summon level chart.
public sealed partial class SommonManager
{
    private const double PercentSlack = 1e-6;

    private readonly List<EquipmentChance> _eqiupmentChanceList = [];
    private readonly List<EquipmentChance> _accChanceList = [];
    private readonly List<SkillChance> _skillChanceList = [];

    /// <summary>Takes the weapon and armour odds chart (position 54).</summary>
    /// <exception cref="ChartFormatException">A cell does not read, a row does not add up to 100, or a level is missing; the odds held before stay.</exception>
    public void LoadEquipmentChance(ChartRows rows) => Replace(_eqiupmentChanceList, ReadOdds(rows, EquipmentChance.Columns, p => new EquipmentChance(p)));

    /// <summary>Takes the accessory odds chart (position 61).</summary>
    /// <exception cref="ChartFormatException">A cell does not read, a row does not add up to 100, or a level is missing; the odds held before stay.</exception>
    public void LoadAccChance(ChartRows rows) => Replace(_accChanceList, ReadOdds(rows, EquipmentChance.Columns, p => new EquipmentChance(p)));

    /// <summary>Takes the skill odds chart (position 55); row 0 is the odds of the reward draws.</summary>
    /// <exception cref="ChartFormatException">A cell does not read, a row does not add up to 100, or a level is missing; the odds held before stay.</exception>
    public void LoadSkillChance(ChartRows rows) => Replace(_skillChanceList, ReadOdds(rows, SkillChance.Columns, p => new SkillChance(p)));

    /// <summary>The weapon and armour odds of a summon level.</summary>
    public EquipmentChance GetEquipChance(int level) => _eqiupmentChanceList[level];

    /// <summary>The accessory odds of a summon level.</summary>
    public EquipmentChance GetAccChance(int level) => _accChanceList[level];

    /// <summary>The skill odds of a summon level; level 0 is the odds of the reward draws.</summary>
    public SkillChance GetSkillChance(int level) => _skillChanceList[level];

    private delegate T OddsRow<out T>(ReadOnlySpan<double> percents);

    private List<T> ReadOdds<T>(ChartRows rows, IReadOnlyList<string> columns, OddsRow<T> make)
    {
        var levels = _weaponLevel.MaxLevel + 1;
        if (rows.Count < Math.Max(levels, 1))
            throw new ChartFormatException(rows.Chart, null, null, $"expected a row for each of the {levels} summon levels, got {rows.Count}");
        var built = new List<T>(rows.Count);
        Span<double> percents = stackalloc double[columns.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var sum = 0.0;
            for (var g = 0; g < columns.Count; g++)
            {
                var percent = row.GetDouble(columns[g]);
                if (percent < 0) throw row.Error(columns[g], $"expected 0 or more percent, got {percent}");
                percents[g] = percent;
                sum += percent;
            }
            // The lowest grade takes what the others leave, so a row that is off shows there.
            if (Math.Abs(sum - 100) > PercentSlack)
                throw row.Error(columns[0], $"the grades add up to {sum.ToString("0.######", CultureInfo.InvariantCulture)} percent, expected 100");
            built.Add(make(percents));
        }
        return built;
    }

    // An odds chart must cover every level a track can reach; one loaded before the level chart is checked by it.
    private void CheckOddsCover(ChartRows levelChart)
    {
        foreach (var (name, count) in new[] { ("weapon and armour", _eqiupmentChanceList.Count), ("accessory", _accChanceList.Count), ("skill", _skillChanceList.Count) })
            if (count > 0 && count < levelChart.Count)
                throw new ChartFormatException(levelChart.Chart, null, null, $"the {name} odds hold {count} levels, fewer than the {levelChart.Count} here");
    }

    private static void Replace<T>(List<T> list, List<T> rows)
    {
        list.Clear();
        list.AddRange(rows);
    }
}
