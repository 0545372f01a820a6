namespace Backend.Client;

/// <summary>The profanity word list as loaded from the server, and the test of a text against it.</summary>
public sealed class ProfanityFilter
{
    private volatile string[] _words = [];

    /// <summary>Whether a word list has been loaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Replaces the word list.</summary>
    public void Load(IEnumerable<string> words)
    {
        _words = words.Where(w => !string.IsNullOrWhiteSpace(w)).Select(w => w.Trim()).ToArray();
        IsLoaded = true;
    }

    /// <summary>Whether the text contains a listed word (ignoring case).</summary>
    public bool IsFiltered(string text) =>
        _words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));
}
