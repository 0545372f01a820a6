using Game.Data;
using Game.StartUp.Settings;
using Game.StartUp.SignIn;
using Game.Tests.Data;

namespace Game.Tests.StartUp.Settings;

/// <summary>
/// Each local file the game reads at start, damaged one way at a time: the options and settings give their
/// defaults with a log line, the seen lists and the push token read as the text they hold, the developer account
/// is not there; and no file is written before the player changes something.
/// </summary>
public sealed class DamagedLocalFilesTests : IDisposable
{
    private readonly EnvironmentDataFolder _data = new();

    public static TheoryData<string, string> Damages()
    {
        var files = new[] { EnvironmentData.FileName, SetUpSettingManager.SetupFile, SetUpSettingManager.SeenFile, SetUpSettingManager.TokenFile, DevAccount.FileName };
        var damages = new[] { "empty", "truncated", "garbled", "wrong shape" };
        var data = new TheoryData<string, string>();
        foreach (var file in files)
            foreach (var damage in damages) data.Add(file, damage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_safe_values_and_stays_as_it_was(string file, string damage)
    {
        var bytes = Damaged(damage);
        var path = _data.PathOf(file);
        File.WriteAllBytes(path, bytes);
        var written = File.GetLastWriteTimeUtc(path);

        var options = EnvironmentData.LoadFile();
        SetUpSettingManager.LoadSetupSetting();
        var account = DevAccount.Load();

        Assert.Equal((1, 1, 1, 1, false), (options.basicScale, options.magicScale, options.dashScale, options.extendScale, options.autoUseSkill));
        Assert.Equal([true, true, true, true, false, false, false, false], SetUpSettingManager.setupkeys.Select(SetUpSettingManager.LoadKey));
        Assert.Null(account);
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        Assert.Equal([file], Directory.EnumerateFiles(_data.Folder).Select(Path.GetFileName));
        // A file that should hold JSON and holds anything else is named in the log.
        if (file is EnvironmentData.FileName or SetUpSettingManager.SetupFile)
            Assert.Contains(_data.Host.Logs, line => line.Contains(file, StringComparison.Ordinal));
    }

    private static byte[] Damaged(string damage) => damage switch
    {
        "empty" => [],
        "truncated" => "{\"basicScale\":10,\"bgm\":fa"u8.ToArray(),
        "garbled" => [0xFF, 0xFE, 0x00, 0x9C, 0x3C, 0x7F, 0xC3, 0x28],
        "wrong shape" => "{\"basicScale\":\"ten\",\"bgm\":\"off\",\"id\":5,\"password\":[]}"u8.ToArray(),
        _ => throw new ArgumentException(damage, nameof(damage)),
    };

    public void Dispose() => _data.Dispose();
}
