/*
 * Checks how rewarded ad settings are put together from a shipped file and an optional file of the
 * same name in the data folder. Each has its own temporary folder, so a test can supply both, one
 * or neither. Missing files fall back to defaults, but a file that is present and wrong throws.
 */
using Game.Platform.Ads;
using Game.StartUp.Settings;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Settings;

public sealed class RewardedAdSettingsFileTests : IDisposable
{
    private readonly TempFolder _shipped = new();
    private readonly TempFolder _data = new();

    [Fact]
    public void The_data_folders_file_switches_over_the_shipped_ids_and_test_mode()
    {
        File.WriteAllText(_shipped.PathOf(RewardedAdSettingsFile.FileName), """{ "androidGameId": "a-1", "iOSGameId": "i-1", "testMode": true }""");
        // The merge goes key by key: testMode is replaced and failLoads added, while the two ids
        // it leaves out keep their shipped values.
        File.WriteAllText(_data.PathOf(RewardedAdSettingsFile.FileName), """{ "testMode": false, "failLoads": true }""");

        var settings = RewardedAdSettingsFile.Load(_shipped.PathOf(RewardedAdSettingsFile.FileName), _data.Path);

        Assert.Equal(new RewardedAdSettings { AndroidGameId = "a-1", IOSGameId = "i-1", TestMode = false, FailLoads = true }, settings);
    }

    [Fact]
    public void Without_files_there_are_no_ids_and_ads_run_in_test_mode()
    {
        var settings = RewardedAdSettingsFile.Load(_shipped.PathOf(RewardedAdSettingsFile.FileName), _data.Path);

        Assert.True(settings is { AndroidGameId: "", TestMode: true, FailLoads: false, FailShows: false });
    }

    /// <summary>
    /// An unknown key is refused as well as a wrong value type, so a misspelt failLoad cannot pass
    /// unnoticed; a root that is no object has no key to name and is reported as the file.
    /// </summary>
    [Theory]
    [InlineData("""{ "failLoad": true }""", "failLoad")]
    [InlineData("""{ "failShows": "yes" }""", "key \"failShows\"")]
    [InlineData("""{ "androidGameId": 5560001 }""", "key \"androidGameId\"")]
    [InlineData("""[true]""", "the file")]
    public void A_file_that_does_not_read_names_itself_and_the_key(string text, string where)
    {
        var path = _data.PathOf(RewardedAdSettingsFile.FileName);
        File.WriteAllText(path, text);

        // With null for the shipped path, the error can only come from the data folder's file.
        var error = Assert.Throws<InvalidDataException>(() => RewardedAdSettingsFile.Load(null, _data.Path));

        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.Contains(where, error.Message, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        _shipped.Dispose();
        _data.Dispose();
    }
}
