using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Backend.Client;

/// <summary>
/// An ordered map from column name to JSON value: the unit every table insert and update takes.
/// Setting a column that is already there replaces its value and keeps its place.
/// </summary>
public sealed class ColumnSet : IEnumerable<KeyValuePair<string, JsonNode?>>
{
    private readonly OrderedDictionary<string, JsonNode?> _columns = new(StringComparer.Ordinal);

    /// <summary>The number of columns.</summary>
    public int Count => _columns.Count;

    /// <summary>The column names in order.</summary>
    public IEnumerable<string> Names => _columns.Keys;

    /// <summary>The value of a column, or null when it is absent or holds JSON null.</summary>
    public JsonNode? this[string column] => _columns.TryGetValue(column, out var value) ? value : null;

    /// <summary>Whether the set holds the column.</summary>
    public bool Contains(string column) => _columns.ContainsKey(column);

    /// <summary>Sets a column to a JSON value (copied, so later changes of <paramref name="value"/> do not leak in).</summary>
    public ColumnSet Set(string column, JsonNode? value)
    {
        _columns[column] = value?.DeepClone();
        return this;
    }

    /// <summary>Sets a column to a whole number.</summary>
    public ColumnSet Set(string column, long value) => SetOwned(column, JsonValue.Create(value));

    /// <summary>Sets a column to a whole number.</summary>
    public ColumnSet Set(string column, int value) => SetOwned(column, JsonValue.Create(value));

    /// <summary>Sets a column to a fractional number.</summary>
    public ColumnSet Set(string column, double value) => SetOwned(column, JsonValue.Create(value));

    /// <summary>Sets a column to a text.</summary>
    public ColumnSet Set(string column, string value) => SetOwned(column, JsonValue.Create(value));

    /// <summary>Sets a column to a boolean.</summary>
    public ColumnSet Set(string column, bool value) => SetOwned(column, JsonValue.Create(value));

    /// <summary>Sets a column to any serialisable object (arrays, lists, records), as JSON.</summary>
    public ColumnSet SetObject<T>(string column, T value) => SetOwned(column, JsonSerializer.SerializeToNode(value));

    /// <summary>Removes a column; true when it was there.</summary>
    public bool Remove(string column) => _columns.Remove(column);

    /// <summary>A deep copy, safe to hand to another thread.</summary>
    public ColumnSet Clone()
    {
        var copy = new ColumnSet();
        foreach (var (name, value) in _columns) copy._columns[name] = value?.DeepClone();
        return copy;
    }

    /// <summary>The set as a JSON object, in column order.</summary>
    public JsonObject ToJsonObject()
    {
        var obj = new JsonObject();
        foreach (var (name, value) in _columns) obj[name] = value?.DeepClone();
        return obj;
    }

    /// <summary>A set holding the members of a JSON object, in their order.</summary>
    public static ColumnSet FromJsonObject(JsonObject obj)
    {
        var set = new ColumnSet();
        foreach (var (name, value) in obj) set._columns[name] = value?.DeepClone();
        return set;
    }

    /// <inheritdoc/>
    public IEnumerator<KeyValuePair<string, JsonNode?>> GetEnumerator() => _columns.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ColumnSet SetOwned(string column, JsonNode? value)
    {
        _columns[column] = value;
        return this;
    }
}
