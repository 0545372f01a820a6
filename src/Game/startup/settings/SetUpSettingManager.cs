using Game.Platform;

namespace Game.StartUp.Settings;

/// <summary>
/// The eight on/off settings of the settings window, the push token and the lists of notices and inquiry answers
/// already seen, backed by local files. The state belongs to the run (one per game context).
/// </summary>
public sealed partial class SetUpSettingManager
{
    /// <summary>The eight setting keys, in file order.</summary>
    public static readonly IReadOnlyList<string> setupkeys = ["bgm", "sfx", "fx", "dmg", "alram", "nalram", "autopower", "lowspec"];

    private static readonly bool[] Defaults = [true, true, true, true, false, false, false, false];

    private readonly Dictionary<string, bool> setupDic = Fresh();
    private string alramtoken = "";
    private string noticeIndate = "";
    private string inquiryIndate = "";
    private bool isReady;

    private static SetUpSettingManager State => GameContext.Current.Get<SetUpSettingManager>();

    /// <summary>The push token, "" until known.</summary>
    public static string alramToken => State.alramtoken;

    /// <summary>Whether a settings file was found and applied at start.</summary>
    public static bool IsReady => State.isReady;

    /// <summary>The current value of a setting.</summary>
    /// <exception cref="ArgumentException"><paramref name="key"/> is not one of the eight keys.</exception>
    public static bool LoadKey(string key) => State.setupDic.TryGetValue(key, out var on) ? on : throw Unknown(key);

    /// <summary>Changes one setting and applies it; the same value as held does nothing.</summary>
    /// <exception cref="ArgumentException"><paramref name="key"/> is not one of the eight keys.</exception>
    public static void SetKey(string key, bool on)
    {
        var state = State;
        if (!state.setupDic.TryGetValue(key, out var held)) throw Unknown(key);
        if (held == on) return;
        state.setupDic[key] = on;
        Apply(key, on);
    }

    private static Dictionary<string, bool> Fresh()
    {
        var settings = new Dictionary<string, bool>(StringComparer.Ordinal);
        for (var i = 0; i < setupkeys.Count; i++) settings[setupkeys[i]] = Defaults[i];
        return settings;
    }

    private static ArgumentException Unknown(string key) => new($"\"{key}\" is not a setting", nameof(key));
}
