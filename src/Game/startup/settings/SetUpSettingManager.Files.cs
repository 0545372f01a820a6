using System.Text.Json;
using Game.Platform;

namespace Game.StartUp.Settings;

// The settings, token and seen files: shared by both server profiles.
public sealed partial class SetUpSettingManager
{
    /// <summary>The settings file.</summary>
    public const string SetupFile = "Setup.ini";

    /// <summary>The push token file.</summary>
    public const string TokenFile = "tokenKeys.dat";

    /// <summary>The seen notices and inquiry answers file.</summary>
    public const string SeenFile = "Idxss.key";

    private const string SeenSeparator = "||";

    // A run without a data folder (a demo screen, the field test scene) keeps its settings in memory only.
    private static AppPaths? Paths => GameContext.Current.TryRegistered<AppPaths>();

    /// <summary>
    /// Applies the local files at start: the token, then every setting the settings file holds (a key it lacks
    /// keeps its default, a key it does not know is ignored, a file that does not read gives the defaults), then
    /// the seen lists.
    /// </summary>
    public static void LoadSetupSetting()
    {
        if (Paths is not { } paths) return;
        var state = State;
        if (Read(paths.Shared(TokenFile)) is { } token) state.alramtoken = token;
        if (Read(paths.Shared(SetupFile)) is { } setup && ParseSettings(setup) is { } stored)
        {
            foreach (var key in setupkeys)
                if (stored.TryGetValue(key, out var on)) SetKey(key, on);
            state.isReady = true;
        }
        if (Read(paths.Shared(SeenFile)) is { } seen)
        {
            var split = seen.IndexOf(SeenSeparator, StringComparison.Ordinal);
            state.noticeIndate = split < 0 ? seen : seen[..split];
            state.inquiryIndate = split < 0 ? "" : seen[(split + SeenSeparator.Length)..];
        }
    }

    /// <summary>Writes the settings file; false when it could not be written.</summary>
    public static bool SaveData() => Paths is { } paths &&
        SimpleDataLoader.SaveData(paths.Shared(SetupFile), JsonSerializer.Serialize(State.setupDic));

    /// <summary>Keeps the push token and writes the token file ("" after the token was deleted).</summary>
    public static bool SaveToken(string token)
    {
        State.alramtoken = token;
        return Paths is { } paths && SimpleDataLoader.SaveData(paths.Shared(TokenFile), token);
    }

    /// <summary>Marks a notice (kind 0) or an inquiry answer (kind 1) as seen; other kinds do nothing.</summary>
    public static void SawIndate(string id, int kind)
    {
        var state = State;
        if (kind == 0) state.noticeIndate += "|" + id;
        else if (kind == 1) state.inquiryIndate += "|" + id;
    }

    /// <summary>Writes the seen lists.</summary>
    public static bool SaveSeeIndateData()
    {
        var state = State;
        return Paths is { } paths &&
            SimpleDataLoader.SaveData(paths.Shared(SeenFile), state.noticeIndate + SeenSeparator + state.inquiryIndate);
    }

    /// <summary>The seen notices: the text split at every "|" (the first element is empty when it starts with one).</summary>
    public static List<string> GetNoticeList() => [.. State.noticeIndate.Trim().Split('|')];

    /// <summary>The seen inquiry answers, in the same form.</summary>
    public static List<string> GetInquiryList() => [.. State.inquiryIndate.Trim().Split('|')];

    private static string? Read(string path) => SimpleDataLoader.Exist(path) ? SimpleDataLoader.LoadData(path) : null;

    private static Dictionary<string, bool>? ParseSettings(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, bool>>(text);
        }
        catch (JsonException error)
        {
            DevLog.Write($"{SetupFile} 읽기 실패, 기본값 사용: {error.Message}");
            return null;
        }
    }
}
