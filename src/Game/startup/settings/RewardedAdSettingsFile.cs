using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Platform.Ads;

namespace Game.StartUp.Settings;

/// <summary>
/// The rewarded-ad settings, from two files called "ad-settings.json": the one shipped beside the charts (the game's
/// ids at the ad service and test mode) and, over it, an optional one in the app data folder (a tester's switches).
/// Members, each optional: "androidGameId", "iOSGameId", "testMode", "failLoads", "failShows". Any other member or a
/// value of the wrong kind is an error naming the file and the key, as in the server settings: ads quietly run on
/// defaults would hide the mistake until a player was handed rewards without ads.
/// </summary>
public static class RewardedAdSettingsFile
{
    /// <summary>The name of both files.</summary>
    public const string FileName = "ad-settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// The settings of <paramref name="shippedPath"/> (none when null or missing: no ids) with those of the file in
    /// <paramref name="dataFolder"/> over them (none when null).
    /// </summary>
    /// <exception cref="InvalidDataException">A file is not valid; the message names it and the key.</exception>
    public static RewardedAdSettings Load(string? shippedPath, string? dataFolder)
    {
        var settings = new RewardedAdSettings();
        if (shippedPath is not null && File.Exists(shippedPath)) settings = Read(shippedPath, settings);
        var own = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        return File.Exists(own) ? Read(own, settings) : settings;
    }

    private static RewardedAdSettings Read(string path, RewardedAdSettings under)
    {
        var full = Path.GetFullPath(path);
        Members file;
        try
        {
            file = JsonSerializer.Deserialize<Members>(File.ReadAllText(full), Options)
                ?? throw new InvalidDataException($"The ad settings \"{full}\" are not valid: expected a JSON object, got null");
        }
        catch (JsonException e)
        {
            var key = string.IsNullOrEmpty(e.Path) || e.Path == "$" ? "the file" : $"key \"{e.Path.TrimStart('$', '.')}\"";
            throw new InvalidDataException($"The ad settings \"{full}\" cannot be read at {key}: {e.Message}", e);
        }
        return under with
        {
            AndroidGameId = file.AndroidGameId ?? under.AndroidGameId,
            IOSGameId = file.IOSGameId ?? under.IOSGameId,
            TestMode = file.TestMode ?? under.TestMode,
            FailLoads = file.FailLoads ?? under.FailLoads,
            FailShows = file.FailShows ?? under.FailShows,
        };
    }

    private sealed class Members
    {
        [JsonPropertyName("androidGameId")]
        public string? AndroidGameId { get; set; }

        [JsonPropertyName("iOSGameId")]
        public string? IOSGameId { get; set; }

        [JsonPropertyName("testMode")]
        public bool? TestMode { get; set; }

        [JsonPropertyName("failLoads")]
        public bool? FailLoads { get; set; }

        [JsonPropertyName("failShows")]
        public bool? FailShows { get; set; }
    }
}
