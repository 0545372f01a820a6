using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Battle.Skills;
using Game.Core.Charts;
using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Gear.Skills;

// The least of the skill model the battle needs: each skill's power by level and the player's skill levels, so
// that a skill hit is scaled by the skill's current value.
public sealed partial class SkillGrowth : ISavedRowReader
{
    private readonly Dictionary<SkillType, double[]> _powers = [];
    private readonly Dictionary<SkillType, int> _levels = [];

    /// <summary>The SkillData column of the owned skills: one [type, level, awakenLevel, amount] array each.</summary>
    public const string InfosColumn = "SInfos";

    /// <inheritdoc/>
    public TableName Table => TableName.SkillData;

    /// <summary>Reads the active skills' power by level (row = level, one column per active skill, in percent).</summary>
    /// <exception cref="ChartFormatException">A cell does not read; the powers held before stay.</exception>
    public void LoadActiveSkillChart(JsonElement rows) => LoadPowers("SkillActive", rows);

    /// <summary>Reads the passive skills' power by level (row = level, one column per passive skill, in percent).</summary>
    /// <exception cref="ChartFormatException">A cell does not read; the powers held before stay.</exception>
    public void LoadPassiveSkillChart(JsonElement rows) => LoadPowers("SkillPassive", rows);

    /// <summary>Restores the skill levels from the SkillData row ("SInfos": [type, level, awakenLevel, amount]).</summary>
    /// <exception cref="FormatException">The row does not read; the levels held before stay.</exception>
    public void Init(JsonNode? row)
    {
        var levels = new Dictionary<SkillType, int>();
        try
        {
            var infos = row?[InfosColumn];
            if (infos is JsonValue text && text.TryGetValue<string>(out var json)) infos = JsonNode.Parse(json);
            foreach (var entry in infos?.AsArray() ?? [])
            {
                if (entry is not JsonArray { Count: >= 2 } cells || cells[0] is null || cells[1] is null)
                    throw new FormatException($"SkillData column \"{InfosColumn}\": expected [type, level, ...], got {entry?.ToJsonString()}");
                levels[(SkillType)cells[0]!.GetValue<int>()] = cells[1]!.GetValue<int>();
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or JsonException
                                          or ArgumentOutOfRangeException)
        {
            throw new FormatException("SkillData row does not read: " + error.Message, error);
        }
        _levels.Clear();
        foreach (var (type, level) in levels) _levels[type] = level;
    }

    /// <summary>Restores the skill levels through <see cref="Init"/>; the awakenings and amounts stay in the row.</summary>
    public void Load(SavedRow row) => Init(row.Node);

    /// <summary>The power list entry at the skill's level (level 1 for a skill not owned); 0 without a chart row.</summary>
    public double GetPower(SkillType type)
    {
        if (!_powers.TryGetValue(type, out var powers) || powers.Length == 0) return 0;
        var level = _levels.TryGetValue(type, out var owned) && owned > 0 ? owned : 1;
        return powers[Math.Min(level, powers.Length - 1)];
    }

    /// <summary>The skill's current value as a fraction: its power × 0.01 (the damage factor of a skill hit).</summary>
    public double GrowValue(SkillType type) => GetPower(type) * 0.01;

    private void LoadPowers(string chartName, JsonElement rows)
    {
        var chart = new ChartRows(chartName, rows);
        if (chart.Count == 0) return;
        var skills = Enum.GetValues<SkillType>().Where(skill => chart[0].Has(skill.ToString())).ToArray();
        var powers = skills.ToDictionary(skill => skill, _ => new double[chart.Count]);
        for (var i = 0; i < chart.Count; i++)
        {
            var row = chart[i];
            foreach (var skill in skills) powers[skill][i] = row.GetDouble(skill.ToString());
        }
        foreach (var (skill, list) in powers) _powers[skill] = list;
    }
}
