using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Core.Values;
using static Game.Platform.BackendVQConstants;

namespace Game.Core.Saving;

/// <summary>
/// One saved row as read at start. Values are read as text (a JSON string or the digits of a JSON number) and
/// parsed; a key that is missing or does not read raises a <see cref="SavedRowException"/> naming table and key.
/// </summary>
public readonly struct SavedRow
{
    private readonly JsonObject? _row;

    /// <summary>The row of <paramref name="table"/>; a missing row reads as one without any key.</summary>
    public SavedRow(TableName table, JsonNode? row)
    {
        Table = table;
        _row = row as JsonObject;
    }

    /// <summary>The table the row belongs to.</summary>
    public TableName Table { get; }

    /// <summary>The row itself, as handed to systems that read it whole.</summary>
    public JsonNode? Node => _row;

    /// <summary>Whether the row has <paramref name="key"/> with a value.</summary>
    public bool Has(string key) => _row?[key] is not null;

    /// <summary>The value as text.</summary>
    public string GetText(string key)
    {
        if (_row?[key] is not JsonValue value) throw Error(key, _row?[key] is null ? "missing" : "expected a text or a number");
        return value.GetValueKind() switch
        {
            JsonValueKind.String => value.GetValue<string>(),
            JsonValueKind.Number => value.ToJsonString(),
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            _ => throw Error(key, "expected a text or a number"),
        };
    }

    /// <summary>The value as an integer.</summary>
    public int GetInt(string key) =>
        int.TryParse(GetText(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(key, $"expected an integer, got \"{GetText(key)}\"");

    /// <summary>The value as a level or index: an integer of 0 or more.</summary>
    public int GetLevel(string key)
    {
        var value = GetInt(key);
        return value >= 0 ? value : throw Error(key, $"expected 0 or more, got {value}");
    }

    /// <summary>The value as an unsigned 64-bit amount.</summary>
    public ulong GetUlong(string key) =>
        ulong.TryParse(GetText(key), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(key, $"expected an unsigned integer, got \"{GetText(key)}\"");

    /// <summary>The value as a finite number.</summary>
    public double GetDouble(string key) =>
        double.TryParse(GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Error(key, $"expected a number, got \"{GetText(key)}\"");

    /// <summary>A <see cref="Stat"/> saved as its record {"_unit", "_value"} (as an object or as its JSON text).</summary>
    public Stat GetStat(string key)
    {
        var node = _row?[key] ?? throw Error(key, "missing");
        try
        {
            var record = node is JsonValue text && text.GetValueKind() == JsonValueKind.String
                ? JsonSerializer.Deserialize<Stat>(text.GetValue<string>())
                : node.Deserialize<Stat>();
            return record._unit >= 1 && double.IsFinite(record._value) && record._value >= 0
                ? record
                : throw Error(key, $"expected a Stat record, got {node.ToJsonString()}");
        }
        catch (JsonException error)
        {
            throw Error(key, $"expected a Stat record, got {node.ToJsonString()}", error);
        }
    }

    /// <summary>A <see cref="Stat"/> saved as its text (1500, 1.5만).</summary>
    public Stat GetStatText(string key)
    {
        var text = GetText(key);
        try
        {
            return Stat.Parse(text);
        }
        catch (FormatException error)
        {
            throw Error(key, $"expected a Stat text, got \"{text}\"", error);
        }
    }

    /// <summary>The value as an int array (saved as a JSON array or as its JSON text).</summary>
    public int[] GetIntArray(string key) => Deserialize<int[]>(key, "an array of integers");

    /// <summary>The value as a float array (saved as a JSON array or as its JSON text).</summary>
    public float[] GetFloatArray(string key) => Deserialize<float[]>(key, "an array of numbers");

    /// <summary>The value as an array of int arrays (saved as a JSON array or as its JSON text); no entry is null.</summary>
    public int[][] GetIntArrays(string key)
    {
        var arrays = Deserialize<int[][]>(key, "an array of integer arrays");
        var empty = Array.FindIndex(arrays, entry => entry is null);
        return empty < 0 ? arrays : throw Error(key, $"entry {empty}: expected an array of integers, got null");
    }

    private T Deserialize<T>(string key, string what) where T : class
    {
        var node = _row?[key] ?? throw Error(key, "missing");
        try
        {
            var value = node is JsonValue text && text.GetValueKind() == JsonValueKind.String
                ? JsonSerializer.Deserialize<T>(text.GetValue<string>())
                : node.Deserialize<T>();
            return value ?? throw Error(key, $"expected {what}, got null");
        }
        catch (JsonException error)
        {
            throw Error(key, $"expected {what}, got {node.ToJsonString()}", error);
        }
    }

    private SavedRowException Error(string key, string problem, Exception? inner = null) => new(Table.ToString(), key, problem, inner);
}
