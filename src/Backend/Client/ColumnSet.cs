using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Backend.Client;

/// <summary>
/// An ordered map from column name to JSON value: the unit every table insert and update takes.
/// Setting a column that is already there replaces its value and keeps its place.
/// </summary>
/// <remarks>
/// Each value is written to its JSON text as it is set, so the set is a snapshot that later changes of the given
/// objects cannot reach, and a save hands over ready texts instead of encoding whole rows while the player waits.
/// Reading a value gives a fresh node of that text.
/// </remarks>
public sealed class ColumnSet : IEnumerable<KeyValuePair<string, JsonNode?>>
{
    private OrderedDictionary<string, Value> _columns;

    // Set once a clone shares the columns: whichever of the two changes first takes its own copy, so a clone costs
    // nothing until then and the shared columns never change under a reader on another thread.
    private bool _shared;

    /// <summary>An empty set.</summary>
    public ColumnSet() => _columns = new(StringComparer.Ordinal);

    private ColumnSet(OrderedDictionary<string, Value> columns)
    {
        _columns = columns;
        _shared = true;
    }

    /// <summary>The number of columns.</summary>
    public int Count => _columns.Count;

    /// <summary>The column names in order.</summary>
    public IEnumerable<string> Names => _columns.Keys;

    /// <summary>The value of a column, or null when it is absent or holds JSON null.</summary>
    public JsonNode? this[string column] => _columns.TryGetValue(column, out var value) ? value.Node() : null;

    /// <summary>Whether the set holds the column.</summary>
    public bool Contains(string column) => _columns.ContainsKey(column);

    /// <summary>Sets a column to a JSON value (copied, so later changes of <paramref name="value"/> do not leak in).</summary>
    public ColumnSet Set(string column, JsonNode? value) =>
        Put(column, value is null ? Value.Null : Encode(value, static v => v.ToJsonString(), static v => v.DeepClone()));

    /// <summary>Sets a column to a whole number.</summary>
    public ColumnSet Set(string column, long value) => Put(column, new Value(JsonSerializer.Serialize(value), null));

    /// <summary>Sets a column to a whole number.</summary>
    public ColumnSet Set(string column, int value) => Put(column, new Value(JsonSerializer.Serialize(value), null));

    /// <summary>Sets a column to a fractional number.</summary>
    public ColumnSet Set(string column, double value) =>
        Put(column, Encode(value, static v => JsonSerializer.Serialize(v), static v => JsonValue.Create(v)));

    /// <summary>Sets a column to a text.</summary>
    public ColumnSet Set(string column, string value) => Put(column, new Value(JsonSerializer.Serialize(value), null));

    /// <summary>Sets a column to a boolean.</summary>
    public ColumnSet Set(string column, bool value) => Put(column, new Value(value ? "true" : "false", null));

    /// <summary>Sets a column to any serialisable object (arrays, lists, records), as JSON.</summary>
    public ColumnSet SetObject<T>(string column, T value) => Put(column, new Value(JsonSerializer.Serialize(value), null));

    /// <summary>Removes a column; true when it was there.</summary>
    public bool Remove(string column) => _columns.ContainsKey(column) && Own().Remove(column);

    /// <summary>A copy, safe to hand to another thread.</summary>
    public ColumnSet Clone()
    {
        _shared = true;
        return new ColumnSet(_columns);
    }

    /// <summary>The set as a JSON object, in column order.</summary>
    public JsonObject ToJsonObject()
    {
        var obj = new JsonObject();
        foreach (var (name, value) in _columns) obj[name] = value.Node();
        return obj;
    }

    /// <summary>A set holding the members of a JSON object, in their order.</summary>
    public static ColumnSet FromJsonObject(JsonObject obj)
    {
        var set = new ColumnSet();
        foreach (var (name, value) in obj) set.Set(name, value);
        return set;
    }

    /// <inheritdoc/>
    public IEnumerator<KeyValuePair<string, JsonNode?>> GetEnumerator() =>
        _columns.Select(c => new KeyValuePair<string, JsonNode?>(c.Key, c.Value.Node())).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The name and JSON text of the column at a position; the text is null for a value JSON cannot hold (a number
    /// that is not finite), which the server refuses by name.
    /// </summary>
    internal (string Name, string? Json) TextAt(int index)
    {
        var (name, value) = _columns.GetAt(index);
        return (name, value.Json);
    }

    private ColumnSet Put(string column, Value value)
    {
        Own()[column] = value;
        return this;
    }

    private OrderedDictionary<string, Value> Own()
    {
        if (_shared)
        {
            _columns = new OrderedDictionary<string, Value>(_columns, StringComparer.Ordinal);
            _shared = false;
        }
        return _columns;
    }

    /// <summary>The value's text; a value JSON cannot hold is kept as a node, so the save that sends it fails by name.</summary>
    private static Value Encode<T>(T value, Func<T, string> write, Func<T, JsonNode?> keep)
    {
        try
        {
            return new Value(write(value), null);
        }
        catch (ArgumentException)
        {
            return new Value(null, keep(value));
        }
    }

    /// <summary>A column's JSON text or, for a value JSON cannot hold, the value itself; never changed once made.</summary>
    private readonly record struct Value(string? Json, JsonNode? Unwritable)
    {
        public static readonly Value Null = new("null", null);

        public JsonNode? Node() => Json is null ? Unwritable?.DeepClone() : JsonNode.Parse(Json);
    }
}
