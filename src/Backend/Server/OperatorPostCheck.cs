using System.Text.RegularExpressions;

namespace Backend.Server;

/// <summary>
/// The checks an operator's notice or event passes before it is stored: the player's window shows and opens what is
/// stored here, so a link must be a plain http(s) address and an image key a plain relative name.
/// </summary>
internal static partial class OperatorPostCheck
{
    public const int MaxTitleLength = 100;
    public const int MaxContentLength = 10_000;

    public static void Title(string? title)
    {
        if (string.IsNullOrWhiteSpace(title)) throw new ArgumentException("the title is required", "title");
        if (title.Length > MaxTitleLength) throw new ArgumentException($"the title takes at most {MaxTitleLength} characters", "title");
    }

    public static void Content(string? content)
    {
        if ((content ?? "").Length > MaxContentLength) throw new ArgumentException($"the content takes at most {MaxContentLength} characters", "content");
    }

    public static void Link(string? link, string field)
    {
        if (link is null) return;
        if (!IsWebAddress(link)) throw new ArgumentException($"the {field} must be an http or https address, got \"{link}\"", field);
    }

    public static void ImageKey(string? key, string field)
    {
        if (key is null) return;
        if (!ImageKeyPattern().IsMatch(key) || key.Contains("..", StringComparison.Ordinal))
            throw new ArgumentException($"the {field} must be a relative name of letters, digits, '_', '-', '.' and '/', got \"{key}\"", field);
    }

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !text.Any(char.IsControl);

    [GeneratedRegex(@"^[A-Za-z0-9_\-./]{1,200}\z")]
    private static partial Regex ImageKeyPattern();
}
