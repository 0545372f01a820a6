using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;
using Game.Battle.Skills;
using Game.Core.Saving;
using Game.Core.Wallet;
using static Game.Platform.BackendVQConstants;

namespace Game.Gear.Skills;

// The skill grid of table SkillData, key "SInfos": one [type, level, awakenLevel, amount] row per skill in table
// order. The row is read whole before anything changes, and one that does not read is never written back.
public sealed partial class SkillGrowth : ISavedModel
{
    /// <summary>The SkillData column of the skill grid.</summary>
    public const string InfosColumn = "SInfos";

    private bool _rowUnreadable;

    /// <inheritdoc/>
    public TableName Table => TableName.SkillData;

    /// <summary>
    /// Restores every saved skill's level, awakening and spare cards from the SkillData row, pushes the saved
    /// passives, follows the skill-piece balance and applies the awakening bonuses. A row without the grid marks
    /// the table, so a new player's row receives one at the next save.
    /// </summary>
    /// <exception cref="SavedRowException">The grid does not read; no skill changes and the row is never written back.</exception>
    public void Init(JsonNode? row)
    {
        var saved = new SavedRow(Table, row);
        _rowUnreadable = false;
        if (saved.Has(InfosColumn))
        {
            var entries = ReadGrid(saved);
            foreach (var (skill, level, awaken, amount) in entries)
                (skill.Level, skill.AwakenLevel, skill.Amount) = (level, awaken, amount);
            foreach (var (skill, _, _, _) in entries) PushPassive(skill);
        }
        else
        {
            MarkSkillData();
        }
        Remains.Get.Subscribe(Remains.CurrencyType.SkillPiece, this);
        ApplyAwakenBonus();
    }

    /// <inheritdoc/>
    public void Load(SavedRow row) => Init(row.Node);

    /// <summary>Records the whole grid; nothing from a model whose row did not read.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        if (!_rowUnreadable) recorder.AddParamData(Table, InfosColumn, Grid());
    }

    /// <summary>The whole-row save of the skill grid, built afresh; empty when the saved row did not read.</summary>
    public ColumnSet GetSkillParam() => _rowUnreadable ? new ColumnSet() : new ColumnSet().SetObject(InfosColumn, Grid());

    private ulong[][] Grid() =>
        [.. _skillList.Select(s => new[] { (ulong)s.type, (ulong)s.Level, (ulong)s.AwakenLevel, s.Amount })];

    private List<(Growth Skill, int Level, int Awaken, ulong Amount)> ReadGrid(SavedRow saved)
    {
        try
        {
            var grid = saved.Node![InfosColumn]!;
            if (grid is JsonValue text && text.GetValueKind() == JsonValueKind.String) grid = JsonNode.Parse(text.GetValue<string>())!;
            return [.. grid.AsArray().Select((entry, i) => ReadEntry(entry, i))];
        }
        catch (Exception error) when (error is InvalidOperationException or JsonException or FormatException and not SavedRowException)
        {
            throw Unreadable($"expected an array of [type, level, awakenLevel, amount], got {saved.Node?[InfosColumn]?.ToJsonString()}", error);
        }
    }

    private (Growth, int, int, ulong) ReadEntry(JsonNode? entry, int index)
    {
        if (entry is not JsonArray { Count: 4 } cells) throw Unreadable($"entry {index}: expected 4 cells, got {entry?.ToJsonString()}");
        var type = Cell(cells, 0);
        if (!Enum.TryParse<SkillType>(type, false, out var skillType) || Find(skillType) is not { } skill)
            throw Unreadable($"entry {index}: no skill \"{type}\" in the skill info chart");
        var level = Number(cells, 1, index);
        var awaken = Number(cells, 2, index);
        if (skill.LastLevel >= 0 && level > skill.LastLevel) throw Unreadable($"entry {index}: level {level} is beyond the last level {skill.LastLevel}");
        if (awaken > Growth.MaxAwakenLevel) throw Unreadable($"entry {index}: awaken level {awaken} is beyond {Growth.MaxAwakenLevel}");
        var amountText = Cell(cells, 3);
        if (!ulong.TryParse(amountText, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            throw Unreadable($"entry {index}: expected a card count, got \"{amountText}\"");
        return (skill, level, awaken, amount);
    }

    private int Number(JsonArray cells, int cell, int index)
    {
        var text = Cell(cells, cell);
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Unreadable($"entry {index}: expected 0 or more, got \"{text}\"");
    }

    // Cells are read through their text: a name or a number, as a JSON string or number.
    private static string Cell(JsonArray cells, int cell) =>
        cells[cell] is JsonValue value
            ? value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString()
            : "";

    private SavedRowException Unreadable(string problem, Exception? inner = null)
    {
        _rowUnreadable = true;
        return new SavedRowException(Table.ToString(), InfosColumn, problem, inner);
    }
}
