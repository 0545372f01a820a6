namespace Game.Community.Events;

/// <summary>The addresses an event may open or load: absolute http or https addresses only.</summary>
public static class WebAddress
{
    /// <summary>Whether <paramref name="text"/> is an absolute http or https address.</summary>
    public static bool IsWeb(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !text.Any(char.IsControl);
}
