using System.Text;
using System.Text.Json;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// A stored row: its columns' JSON texts in column order, and the one JSON object they make together, which is what
/// the row's record holds. A save replaces the texts of the columns it sets and joins the rest back as they are, so
/// no column is decoded or re-encoded unless it changes.
/// </summary>
internal sealed class RowDocument
{
    // Versions of a row with the same columns share the names and where each one sits; only the texts are their own.
    private readonly string[] _names;
    private readonly Dictionary<string, int> _positions;
    private readonly string[] _texts;

    private RowDocument(string[] names, Dictionary<string, int> positions, string[] texts)
    {
        _names = names;
        _positions = positions;
        _texts = texts;
        Text = Join(names, texts);
    }

    /// <summary>The row as one JSON object.</summary>
    public string Text { get; }

    /// <summary>How many columns the row holds.</summary>
    public int ColumnCount => _names.Length;

    /// <summary>The size of <see cref="Text"/> in UTF-8 bytes.</summary>
    public int ByteCount => Encoding.UTF8.GetByteCount(Text);

    /// <summary>
    /// The row of a stored text. Column names are joined back unescaped, so a text whose names are not column names
    /// (only a damaged file holds one) is refused like any other damage.
    /// </summary>
    public static RowDocument Parse(string text, string table)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"the stored row of \"{table}\" is not an object");
            var names = new List<string>();
            var texts = new List<string>();
            var positions = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var column in document.RootElement.EnumerateObject())
            {
                if (!Names.IsColumn(column.Name)) throw new InvalidDataException($"the stored row of \"{table}\" has a bad column name");
                if (positions.TryGetValue(column.Name, out var at))
                {
                    texts[at] = column.Value.GetRawText();
                    continue;
                }
                positions[column.Name] = names.Count;
                names.Add(column.Name);
                texts.Add(column.Value.GetRawText());
            }
            return new RowDocument([.. names], positions, [.. texts]);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"the stored row of \"{table}\" is damaged ({e.Message})", e);
        }
    }

    /// <summary>
    /// This row with the columns of <paramref name="columns"/> set: a column already there keeps its place, a new one
    /// goes last. Their names and texts must have been checked.
    /// </summary>
    public RowDocument With(ColumnSet columns)
    {
        var texts = (string[])_texts.Clone();
        List<(string Name, string Json)>? added = null;
        for (var i = 0; i < columns.Count; i++)
        {
            var (name, json) = columns.TextAt(i);
            // A whole row comes in the stored order, so its columns are found without a lookup.
            if (i < _names.Length && _names[i] == name) texts[i] = json!;
            else if (_positions.TryGetValue(name, out var at)) texts[at] = json!;
            else (added ??= []).Add((name, json!));
        }
        if (added is null) return new RowDocument(_names, _positions, texts);
        var positions = new Dictionary<string, int>(_positions, _positions.Comparer);
        foreach (var (name, _) in added) positions[name] = positions.Count;
        return new RowDocument([.. _names, .. added.Select(a => a.Name)], positions, [.. texts, .. added.Select(a => a.Json)]);
    }

    private static string Join(string[] names, string[] texts)
    {
        var length = 2;
        for (var i = 0; i < names.Length; i++) length += names[i].Length + texts[i].Length + 4;
        var text = new StringBuilder(length).Append('{');
        for (var i = 0; i < names.Length; i++)
        {
            if (i > 0) text.Append(',');
            text.Append('"').Append(names[i]).Append("\":").Append(texts[i]);
        }
        return text.Append('}').ToString();
    }
}
