using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Saving;
using Game.Core.Values;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Abilities;

// The Ability row, read and recorded by the same keys; the whole-row save takes the same columns.
public sealed partial class AbilityGrowth : ISavedModel
{
    /// <summary>Saved columns of presets 0 to 4: one [q, a, l] array per tier, in tier order.</summary>
    public static readonly IReadOnlyList<string> PresetColumns = ["A1", "A2", "A3", "A4", "A5"];
    /// <summary>Saved column of the applied preset.</summary>
    public const string SelectedColumn = "A6";

    private bool _rowUnreadable;

    /// <inheritdoc/>
    public TableName Table => TableName.Ability;

    /// <summary>Takes the Ability row as read at start; see <see cref="Load"/>.</summary>
    public void Init(JsonNode? row) => Load(new SavedRow(Table, row));

    /// <summary>
    /// Restores the presets (every line closed where the row has none) and the applied preset, and gives the stat
    /// sheet the applied preset's abilities. A row without presets flags the default state for the next save. A
    /// line that names a quality, ability or lock its tier does not have refuses the whole row, and the model then
    /// never writes its row back.
    /// </summary>
    /// <exception cref="SavedRowException">A preset or the applied preset does not read.</exception>
    public void Load(SavedRow row)
    {
        _rowUnreadable = true;
        var tiers = GetTierCount;
        var presets = new AbilitySet[PresetCount][];
        for (var p = 0; p < PresetCount; p++) presets[p] = [.. Enumerable.Repeat(Closed, tiers)];
        var saved = row.Has(PresetColumns[0]);
        if (saved)
        {
            var count = Math.Min(row.GetIntArrays(PresetColumns[0]).Length, tiers);
            for (var p = 0; p < PresetCount; p++)
            {
                if (!row.Has(PresetColumns[p])) continue;
                var lines = row.GetIntArrays(PresetColumns[p]);
                for (var i = 0; i < Math.Min(count, lines.Length); i++) presets[p][i] = ReadLine(PresetColumns[p], i, lines[i]);
            }
        }
        var selected = row.Has(SelectedColumn) ? row.GetInt(SelectedColumn) : 0;
        // A preset outside the five shows the first and keeps its stored number until the player applies one.
        _storedPreset = null;
        if ((uint)selected >= PresetCount)
        {
            DevLog.Write($"{Table} \"{SelectedColumn}\": preset {selected} is not in the list; preset 0 is applied");
            (_storedPreset, selected) = (selected, 0);
        }

        (_presets, _selectedPreset, _rowUnreadable) = (presets, selected, false);
        ApplyAbility();
        _lineSubscribers = new ISubscriber<AbilityData>?[tiers];
        _tierNotices.Clear();
        if (!saved) FlagRow();
    }

    /// <summary>The whole Ability row; nothing from a model whose row did not read, so it never replaces the player's lines.</summary>
    public ColumnSet GetAbilityParam()
    {
        var row = new ColumnSet();
        if (_rowUnreadable) return row;
        for (var p = 0; p < PresetCount; p++) row.SetObject(PresetColumns[p], Lines(p));
        return row.Set(SelectedColumn, _storedPreset ?? _selectedPreset);
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        if (_rowUnreadable) return;
        for (var p = 0; p < PresetCount; p++) recorder.AddParamData(Table, PresetColumns[p], Lines(p));
        recorder.AddParamData(Table, SelectedColumn, _storedPreset ?? _selectedPreset);
    }

    private int[][] Lines(int preset) => [.. _presets[preset].Select(line => new[] { line.q, line.a, line.l })];

    // An unrolled or closed line keeps neither ability nor lock, whatever was saved with it.
    private AbilitySet ReadLine(string column, int index, int[] entry)
    {
        var q = entry.Length > 0 ? entry[0] : int.MinValue;
        if (q is < -1 or > QualityCount) throw LineError(column, index, entry);
        if (q < 1) return new AbilitySet(q, 0, 0);
        if (entry.Length < 3 || entry[1] is < 1 or > AbilityCount || entry[2] is not (0 or 1)) throw LineError(column, index, entry);
        return new AbilitySet(q, entry[1], entry[2]);
    }

    private SavedRowException LineError(string column, int index, int[] entry) =>
        new(Table.ToString(), column, $"line {index}: expected [quality -1 to {QualityCount}, ability 1 to {AbilityCount}, lock 0 or 1], got [{string.Join(",", entry)}]");
}
