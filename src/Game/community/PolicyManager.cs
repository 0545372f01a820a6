using System.Net;
using Backend.Client;
using Game.Community.Policy;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// A reader of the backend's terms and privacy texts, turned into the rich text the text renderer shows. Nothing in
/// the game creates one yet; it stands ready for a terms screen.
/// </summary>
public sealed class PolicyManager
{
    /// <summary>The terms of use as rich text; empty until read or when the backend has none.</summary>
    public string policy { get; private set; } = "";

    /// <summary>The privacy text as rich text; empty until read or when the backend has none.</summary>
    public string privacy { get; private set; } = "";

    /// <summary>Reads both texts (the frame waits for it); a failure is logged and keeps the texts as they were.</summary>
    public void GetPolicyV2Test()
    {
        // A run without a backend client has no texts to read.
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        var result = client.GetPolicy();
        if (!result.IsSuccess)
        {
            DevLog.Write(result.StatusCode + result.Message);
            return;
        }
        var item = PolicyItem.Read(result.Json?["policy"]);
        policy = item.terms is { } terms ? TermsText(terms) : "";
        privacy = item.privacy is { } text ? PrivacyText(text) : "";
        if (result.Json?["policy2"] is { } second) DevLog.Write(PolicyItem.Read(second).privacy ?? "");
    }

    /// <summary>The terms' HTML as rich text: each "&amp;nbsp;" a line break, references decoded, headings in the H3 style.</summary>
    public static string TermsText(string html) =>
        WebUtility.HtmlDecode(html.Replace("&nbsp;", "\n", StringComparison.Ordinal))
            .Replace("<h3>", "<style=H3>", StringComparison.Ordinal).Replace("</h3>", "</style>", StringComparison.Ordinal);

    /// <summary>The privacy HTML as rich text: references decoded, each heading in the H3 style on lines of its own.</summary>
    public static string PrivacyText(string html) =>
        WebUtility.HtmlDecode(html)
            .Replace("<h3>", "\n\n<style=H3>", StringComparison.Ordinal).Replace("</h3>", "</style>\n", StringComparison.Ordinal);
}
