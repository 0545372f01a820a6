using System.Text.Json;
using Engine.Core;
using Game.StartUp.SignIn;
using Game.Windows;

namespace Game.StartUp.Settings;

/// <summary>
/// The build's links file: the privacy-policy and terms pages of each store and the game's community page. A
/// development build outside any store has no policy or terms page of its own. A file that does not read leaves
/// every link button dimmed, with a log line saying why.
/// </summary>
public static class LinksFile
{
    /// <summary>The file's name beside the shipped charts' folder.</summary>
    public const string FileName = "links.json";

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The links of <paramref name="path"/> for a build made for <paramref name="store"/>; none without a file.</summary>
    public static ServiceLinks Read(string? path, StorePlatform store)
    {
        if (path is null) return new ServiceLinks();
        try
        {
            var file = JsonSerializer.Deserialize<Links>(File.ReadAllText(path), Options) ?? throw new JsonException("the file holds null");
            var pages = store == StorePlatform.Editor ? null : file.Stores?.GetValueOrDefault(store.ToString());
            return new ServiceLinks { Policy = pages?.Policy ?? "", Terms = pages?.Terms ?? "", CommunityPage = file.Community ?? "" };
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"the links file {path} does not read ({error.Message}): the link buttons are dimmed");
            return new ServiceLinks();
        }
    }

    private sealed record Links(string? Community, Dictionary<string, StorePages>? Stores);

    private sealed record StorePages(string? Policy, string? Terms);
}
