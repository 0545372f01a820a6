using Game.Battle.Skills;
using Game.Core.Charts;

namespace Game.Gear.Skills;

// The skill info chart builds the skill table; the cost, awakening and dismantle charts complete it. Each load reads
// the whole chart before it changes anything, so a chart that fails leaves the model as it was.
public sealed partial class SkillGrowth
{
    /// <summary>The grades skills come in, which are also the columns of the cost and dismantle charts.</summary>
    public static readonly IReadOnlyList<Grade> SkillGrades = [Grade.Magic, Grade.Epic, Grade.Unique, Grade.Legend];

    /// <summary>Levels the cost chart must hold at least (0 to 50): the walk of the first limit reads them all.</summary>
    public const int MinLevelRows = 51;

    /// <summary>
    /// Builds a new skill table from the skill info chart (position 29): one skill per row, in row order, with
    /// "Skill", "grade", "type", "cooltime" and "manaCost"; a later row of the same skill replaces the earlier.
    /// </summary>
    /// <exception cref="ChartFormatException">A cell does not read; the table held before stays.</exception>
    public void LoadInfoChart(ChartRows rows)
    {
        var built = new List<Growth>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = row.GetText("Skill");
            if (!Enum.TryParse<SkillType>(name, false, out var type) || type < SkillType.Lightning || !Enum.IsDefined(type))
                throw row.Error("Skill", $"expected a skill name, got \"{name}\"");
            var gradeText = row.GetText("grade");
            if (!Enum.TryParse<Grade>(gradeText, false, out var grade) || !SkillGrades.Contains(grade))
                throw row.Error("grade", $"expected Magic, Epic, Unique or Legend, got \"{gradeText}\"");
            var kind = row.GetText("type");
            if (!Enum.TryParse<ActivateType>(kind, false, out var act) || !Enum.IsDefined(act))
                throw row.Error("type", $"expected Active, ActiveBurff or Passive, got \"{kind}\"");
            var cooltime = row.GetDouble("cooltime");
            var manaCost = row.GetDouble("manaCost");
            if (cooltime < 0) throw row.Error("cooltime", $"expected 0 or more seconds, got {cooltime}");
            if (manaCost < 0) throw row.Error("manaCost", $"expected 0 or more, got {manaCost}");
            var growth = new Growth(name, type, grade, act, cooltime, manaCost);
            var earlier = built.FindIndex(g => g.type == type);
            if (earlier >= 0) built[earlier] = growth;
            else built.Add(growth);
        }
        _skillList.Clear();
        _skills.Clear();
        foreach (var growth in built)
        {
            _skillList.Add(growth);
            _skills[growth.type] = growth;
        }
    }

    /// <summary>
    /// Takes the skill cost chart (position 30): row k is the price of level k in skill pieces, one column per
    /// grade; each skill takes its grade's list. At least <see cref="MinLevelRows"/> rows.
    /// </summary>
    /// <exception cref="ChartFormatException">A cell does not read or the chart is too short; the lists held before stay.</exception>
    public void LoadCostChart(ChartRows rows)
    {
        if (rows.Count < MinLevelRows)
            throw new ChartFormatException(rows.Chart, null, null, $"expected at least {MinLevelRows} levels, got {rows.Count}");
        var lists = SkillGrades.ToDictionary(g => g, _ => new ulong[rows.Count]);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            foreach (var (grade, list) in lists) list[i] = row.GetUlong(grade.ToString());
        }
        foreach (var skill in _skillList) skill.costList = lists.GetValueOrDefault(skill.grade, []);
    }

    /// <summary>
    /// Takes the skill awakening chart (position 31): row 0 Active, 1 ActiveBurff, 2 Passive, each the bonus of
    /// awaken level 1 ("Awaken1_Mana", "Awaken1_SkillDamage", "Awaken1_MaxHP", "Awaken1_Damage") and of awaken level 2
    /// ("Awaken2_SkillDamage", "Awaken2_MaxHP", "Awaken2_Damage", no mana reduction); each skill takes its kind's pair.
    /// </summary>
    /// <exception cref="ChartFormatException">A cell does not read or a kind has no row; the bonuses held before stay.</exception>
    public void LoadAwakenChart(ChartRows rows)
    {
        var kinds = Enum.GetValues<ActivateType>();
        if (rows.Count < kinds.Length)
            throw new ChartFormatException(rows.Chart, null, null, $"expected a row for each of the {kinds.Length} activate types, got {rows.Count}");
        var pairs = new Dictionary<ActivateType, AwakenBonus[]>();
        foreach (var kind in kinds)
        {
            var row = rows[(int)kind];
            pairs[kind] =
            [
                new(row.GetDouble("Awaken1_Mana"), row.GetDouble("Awaken1_SkillDamage"), row.GetDouble("Awaken1_MaxHP"), row.GetDouble("Awaken1_Damage")),
                new(0, row.GetDouble("Awaken2_SkillDamage"), row.GetDouble("Awaken2_MaxHP"), row.GetDouble("Awaken2_Damage")),
            ];
        }
        foreach (var skill in _skillList) skill.awakenBonus = pairs[skill.actType];
    }

    /// <summary>Takes the dismantle yield chart (position 32): row 0, the skill pieces of one card per grade column.</summary>
    /// <exception cref="ChartFormatException">A cell does not read or the row is missing; the yields held before stay.</exception>
    public void LoadPieceChart(ChartRows rows)
    {
        if (rows.Count < 1) throw new ChartFormatException(rows.Chart, null, null, "expected one row");
        var row = rows[0];
        var yields = SkillGrades.ToDictionary(g => g, g => row.GetUlong(g.ToString()));
        foreach (var skill in _skillList) skill.Dismentle = yields.GetValueOrDefault(skill.grade);
    }
}
