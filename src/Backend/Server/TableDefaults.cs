using System.Text.Json;
using System.Text.Json.Nodes;

namespace Backend.Server;

/// <summary>
/// The per-player tables the server knows and the column defaults of a new row of each, read from one JSON
/// file: an object from table name to an object of column defaults. A table absent from the file does not exist.
/// </summary>
public sealed class TableDefaults
{
    private readonly Dictionary<string, JsonObject> _tables;

    private TableDefaults(Dictionary<string, JsonObject> tables) => _tables = tables;

    /// <summary>The known table names, in file order.</summary>
    public IReadOnlyCollection<string> Tables => _tables.Keys;

    /// <summary>Whether <paramref name="table"/> is a known table (exact, case-sensitive).</summary>
    public bool IsKnown(string table) => _tables.ContainsKey(table);

    /// <summary>A fresh copy of the defaults of a known table.</summary>
    public JsonObject DefaultsOf(string table) => (JsonObject)_tables[table].DeepClone();

    /// <summary>Puts every default column the row lacks into it (columns added to the file after the row was made).</summary>
    public void FillMissing(string table, JsonObject row)
    {
        foreach (var (column, value) in _tables[table])
            if (!row.ContainsKey(column)) row[column] = value?.DeepClone();
    }

    /// <summary>Reads the defaults file; a malformed file is an error that names what is wrong.</summary>
    public static TableDefaults Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (IOException e)
        {
            throw new InvalidDataException($"Cannot read the new-player defaults \"{path}\": {e.Message}", e);
        }
        return Parse(text, path);
    }

    /// <summary>Parses defaults text; <paramref name="source"/> names it in errors.</summary>
    public static TableDefaults Parse(string text, string source = "new-player defaults")
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{source}: not valid JSON ({e.Message})", e);
        }
        if (root is not JsonObject obj) throw new InvalidDataException($"{source}: expected an object of tables");

        var tables = new Dictionary<string, JsonObject>(StringComparer.Ordinal);
        foreach (var (table, columns) in obj)
        {
            if (!Names.IsTableOrChart(table)) throw new InvalidDataException($"{source}: bad table name \"{table}\"");
            if (columns is not JsonObject set) throw new InvalidDataException($"{source}: table \"{table}\" must be an object of columns");
            foreach (var (column, _) in set)
                if (!Names.IsColumn(column)) throw new InvalidDataException($"{source}: table \"{table}\" has a bad column name \"{column}\"");
            tables[table] = set;
        }
        return new TableDefaults(tables);
    }
}
