using System.Text.Json;
using Game.Platform;

namespace Game.Data;

// The options file: per server profile, the record's members in order.
public sealed partial class EnvironmentData
{
    /// <summary>The options file's name (prefixed for the second server profile).</summary>
    public const string FileName = "Environment.dat";

    private static readonly JsonSerializerOptions RecordForm = new() { IncludeFields = true };

    /// <summary>
    /// Reads the options file. A missing file gives the defaults (switches off, scales 1); a member the file lacks
    /// takes its default, and a file that does not read gives the defaults (the reason is logged).
    /// </summary>
    public static SaveData LoadFile()
    {
        var defaults = new SaveData { basicScale = 1, magicScale = 1, dashScale = 1, extendScale = 1 };
        // A run without a data folder (a demo screen, the field test scene) keeps its options in memory only.
        if (GameContext.Current.TryRegistered<AppPaths>() is not { } paths) return defaults;
        var path = paths.PerProfile(FileName);
        if (!SimpleDataLoader.Exist(path) || SimpleDataLoader.LoadData(path) is not { } text) return defaults;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            var read = defaults;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                switch (member.Name)
                {
                    case "isContinueStage": read.isContinueStage = member.Value.GetBoolean(); break;
                    case "autoInitiateDash": read.autoInitiateDash = member.Value.GetBoolean(); break;
                    case "autoUseSkill": read.autoUseSkill = member.Value.GetBoolean(); break;
                    case "basicScale": read.basicScale = member.Value.GetInt32(); break;
                    case "magicScale": read.magicScale = member.Value.GetInt32(); break;
                    case "dashScale": read.dashScale = member.Value.GetInt32(); break;
                    case "extendScale": read.extendScale = member.Value.GetInt32(); break;
                    case "guidingIndex": read.guidingIndex = member.Value.GetInt32(); break;
                }
            }
            return read;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            DevLog.Write($"{FileName} 읽기 실패, 기본값 사용: {error.Message}");
            return defaults;
        }
    }

    /// <summary>Writes the options file, replacing it; false when it could not be written.</summary>
    public static bool SaveFile(SaveData data) =>
        GameContext.Current.TryRegistered<AppPaths>() is { } paths &&
        SimpleDataLoader.SaveData(paths.PerProfile(FileName), JsonSerializer.Serialize(data, RecordForm));
}
