using Game.Core.Charts;

namespace Game.Growth.Abilities;

// The three ability charts: the quality odds (position 26), the roll price of each tier (27, which also sets the
// tier count) and the abilities, 40 rows a tier (28, after 27). Each load replaces what it fills only once the
// whole chart has read.
public sealed partial class AbilityGrowth
{
    /// <summary>Column of a tier's name, on the tier's first row.</summary>
    public const string CLASS = "class";
    /// <summary>Column of a quality's name, on the quality's first row.</summary>
    public const string QUALITY = "quality";
    /// <summary>Column of an ability's description.</summary>
    public const string TEXT = "text";
    /// <summary>Column of an ability's type, a member name of <see cref="AbilityType"/>.</summary>
    public const string TYPE = "type";
    /// <summary>Column of an ability's amount, big-number text.</summary>
    public const string POINT = "point";
    /// <summary>Column of a tier's roll price in ability stones.</summary>
    public const string COST = "cost";
    /// <summary>Column of a quality's chance in whole percent.</summary>
    public const string CHANCE = "chance";

    /// <summary>The rolled qualities, 1 to 5.</summary>
    public const int QualityCount = 5;

    /// <summary>The abilities of one quality of one tier.</summary>
    public const int AbilityCount = 8;

    private const int RowsPerTier = QualityCount * AbilityCount;

    private static readonly Ability NoAbility = new(NotSelected, AbilityType.None, 0);
    private static readonly Quality NotRolled = new(NotSelected, [NoAbility]);

    private int[] _thresholds = new int[QualityCount];
    private ulong[] _costList = [];
    private Class[] _chartList = [];

    /// <summary>The cumulative chances in per mille: entry 0 belongs to quality 5, entry 4 (1000) to quality 1.</summary>
    public IReadOnlyList<int> Thresholds => _thresholds;

    /// <summary>Takes the quality odds: five rows, quality 5 first, in whole percent summing to 100.</summary>
    /// <exception cref="ChartFormatException">Not five rows, a chance below 0 or not a number, or a sum other than 100.</exception>
    public void LoadChanceChart(ChartRows rows)
    {
        if (rows.Count != QualityCount)
            throw new ChartFormatException(rows.Chart, Math.Min(rows.Count, QualityCount), CHANCE,
                $"expected {QualityCount} rows, quality 5 down to 1, got {rows.Count}");
        var thresholds = new int[QualityCount];
        var sum = 0;
        for (var i = 0; i < QualityCount; i++)
        {
            var row = rows[i];
            var chance = row.GetInt(CHANCE);
            if (chance < 0) throw row.Error(CHANCE, $"expected a chance of 0 or more, got {chance}");
            sum += chance;
            if (sum > 100) throw row.Error(CHANCE, $"the chances of rows 0 to {i} sum to {sum}, above 100");
            thresholds[i] = sum * 10;
        }
        if (sum != 100) throw rows[QualityCount - 1].Error(CHANCE, $"the chances sum to {sum}, expected 100");
        _thresholds = thresholds;
    }

    /// <summary>Takes the roll prices, one row per tier; the row count is the tier count.</summary>
    /// <exception cref="ChartFormatException">No row, or a price that is not an unsigned integer.</exception>
    public void LoadCostChart(ChartRows rows)
    {
        if (rows.Count == 0) throw new ChartFormatException(rows.Chart, 0, COST, "expected one row per tier, got none");
        var costs = new ulong[rows.Count];
        for (var i = 0; i < costs.Length; i++) costs[i] = rows[i].GetUlong(COST);
        _costList = costs;
    }

    /// <summary>
    /// Takes the abilities: 40 rows a tier of the cost chart, tier t from row 40t, each quality's eight from row
    /// 40t + 8(q − 1).
    /// </summary>
    /// <exception cref="ChartFormatException">Not 40 rows a tier, a type that names no ability, or a cell that does not read.</exception>
    public void LoadAbilityChart(ChartRows rows)
    {
        var tiers = _costList.Length;
        if (rows.Count != tiers * RowsPerTier)
            throw new ChartFormatException(rows.Chart, Math.Min(rows.Count, tiers * RowsPerTier), null,
                $"expected {RowsPerTier} rows for each of the {tiers} tiers of the cost chart, got {rows.Count}");
        var chart = new Class[tiers];
        for (var t = 0; t < tiers; t++)
        {
            var qualities = new Quality[QualityCount + 1];
            qualities[0] = NotRolled;
            for (var q = 1; q <= QualityCount; q++)
            {
                var first = t * RowsPerTier + (q - 1) * AbilityCount;
                var abilities = new Ability[AbilityCount + 1];
                abilities[0] = NoAbility;
                for (var k = 0; k < AbilityCount; k++) abilities[k + 1] = ReadAbility(rows[first + k]);
                qualities[q] = new Quality(rows[first].GetText(QUALITY), abilities);
            }
            chart[t] = new Class(rows[t * RowsPerTier].GetText(CLASS), qualities);
        }
        _chartList = chart;
    }

    private static Ability ReadAbility(ChartRow row)
    {
        var type = row.GetText(TYPE);
        if (!Enum.TryParse<AbilityType>(type, out var parsed) || parsed == AbilityType.None || parsed.ToString() != type)
            throw row.Error(TYPE, $"expected one of {string.Join(", ", Enum.GetNames<AbilityType>()[1..])}, got \"{type}\"");
        var point = row.GetStat(POINT);
        if (point._unit != 1) throw row.Error(POINT, $"expected an amount below 1e108, got {point}");
        return new Ability(row.GetText(TEXT), parsed, point._value);
    }
}
