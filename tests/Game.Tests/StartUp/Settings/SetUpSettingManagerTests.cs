/*
 * Tests the eight on/off settings, the seen lists and the push token, from setting a key through
 * saving to loading after a restart. The manager under test is static, so a fresh start is
 * simulated by Restart, and every test gets its own data folder. Effects on the game are seen in
 * two ways: a recording ISetupEffects lists what was applied, and other tests read the damage,
 * skill and frame rate switches directly.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Platform;
using Game.StartUp.Settings;
using Game.Tests.Data;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;

namespace Game.Tests.StartUp.Settings;

public sealed class SetUpSettingManagerTests : IDisposable
{
    private readonly EnvironmentDataFolder _data = new();
    private readonly RecordingEffects _effects = new();

    /// <summary>
    /// Field initialisers run before this body, so the effects are registered after the data
    /// folder's world is set up.
    /// </summary>
    public SetUpSettingManagerTests() => GameContext.Current.Register<ISetupEffects>(_effects);

    public void Dispose()
    {
        // These two switches are process-wide; later tests expect the start state.
        DamageDisplayer.isDamageDisplay = true;
        SkillRenderOnOff.isSkillVisible = true;
        _data.Dispose();
    }

    private sealed class RecordingEffects : ISetupEffects
    {
        public List<(string Key, bool On)> Applied { get; } = [];
        public void Apply(string key, bool on) => Applied.Add((key, on));
    }

    /// <summary>
    /// The effects are registered again after the restart, and the list is cleared, so that Applied
    /// holds only what the following load does.
    /// </summary>
    private void Restart()
    {
        _data.Restart();
        GameContext.Current.Register<ISetupEffects>(_effects);
        _effects.Applied.Clear();
    }

    private HeadlessHost Host => _data.World.Host;

    /// <summary>
    /// Values come in the order of setupkeys; with the defaults, the first four are on and the last
    /// four off.
    /// </summary>
    private static bool[] All() => SetUpSettingManager.setupkeys.Select(SetUpSettingManager.LoadKey).ToArray();

    [Fact]
    public void Settings_survive_a_restart_and_only_values_unlike_the_defaults_apply()
    {
        SetUpSettingManager.SetKey("bgm", false);
        SetUpSettingManager.SetKey("lowspec", true);
        // On is already the default for sfx, so this key must be missing from the applied list
        // after the load.
        SetUpSettingManager.SetKey("sfx", true);
        Assert.True(SetUpSettingManager.SaveData());

        Restart();
        SetUpSettingManager.LoadSetupSetting();

        Assert.Equal([false, true, true, true, false, false, false, true], All());
        Assert.Equal([("bgm", false), ("lowspec", true)], _effects.Applied);
        Assert.True(SetUpSettingManager.IsReady);
    }

    /// <summary>
    /// Keys the file lacks take their defaults, and unknown ones such as newSetting are ignored
    /// without spoiling the known keys beside them.
    /// </summary>
    [Theory]
    [InlineData("""{"bgm":false}""", new[] { false, true, true, true, false, false, false, false })]
    [InlineData("""{"dmg":false,"lowspec":true,"newSetting":true,"another":false}""", new[] { true, true, true, false, false, false, false, true })]
    [InlineData("{}", new[] { true, true, true, true, false, false, false, false })]
    public void A_settings_file_with_more_or_fewer_entries_takes_the_defaults_for_what_it_lacks(string file, bool[] expected)
    {
        File.WriteAllText(_data.PathOf("Setup.ini"), file);

        SetUpSettingManager.LoadSetupSetting();

        Assert.Equal(expected, All());
    }

    /// <summary>
    /// One value of the wrong type is enough to give up the whole file, just like broken JSON or an
    /// array at the root.
    /// </summary>
    [Theory]
    [InlineData("{\"bgm\":fal")]
    [InlineData("[true,false]")]
    [InlineData("""{"bgm":"off"}""")]
    public void A_corrupt_settings_file_gives_the_defaults(string file)
    {
        File.WriteAllText(_data.PathOf("Setup.ini"), file);

        SetUpSettingManager.LoadSetupSetting();

        Assert.Equal([true, true, true, true, false, false, false, false], All());
        // IsReady stays false here, whereas a load that succeeds sets it, so callers can tell the
        // fallback from real settings.
        Assert.False(SetUpSettingManager.IsReady);
        Assert.Empty(_effects.Applied);
    }

    [Fact]
    public void Seen_lists_and_the_token_are_written_and_read_back()
    {
        SetUpSettingManager.SawIndate("11", 0);
        // The repeat is deliberate: the list keeps duplicates, and 11 appears twice in the file.
        SetUpSettingManager.SawIndate("11", 0);
        SetUpSettingManager.SawIndate("21", 1);
        // Kind 0 goes to the notices and kind 1 to the inquiries; an entry of kind 2 is not
        // written at all.
        SetUpSettingManager.SawIndate("99", 2);
        SetUpSettingManager.SaveSeeIndateData();
        SetUpSettingManager.SaveToken("token-1");

        // Every entry is written with a bar before it, and a double bar parts the two lists:
        // |11|11, then ||, then |21. The leading bar is why both lists read back with an empty
        // first item.
        Assert.Equal("|11|11|||21", File.ReadAllText(_data.PathOf("Idxss.key")));
        Restart();
        SetUpSettingManager.LoadSetupSetting();
        Assert.Equal(["", "11", "11"], SetUpSettingManager.GetNoticeList());
        Assert.Equal(["", "21"], SetUpSettingManager.GetInquiryList());
        Assert.Equal("token-1", SetUpSettingManager.alramToken);
    }

    [Fact]
    public void A_change_switches_the_game_and_switching_back_restores_the_start_state()
    {
        SetUpSettingManager.SetKey("dmg", false);
        SetUpSettingManager.SetKey("fx", false);
        SetUpSettingManager.SetKey("lowspec", true);
        // Low spec halves the target from 60 to 30 frames and sets the sync count to 1; switching
        // it off brings back 60 and 0.
        Assert.Equal((false, false, 30, 1), (DamageDisplayer.isDamageDisplay, SkillRenderOnOff.isSkillVisible, Host.World.Time.TargetFrameRate, Host.World.Time.VSyncCount));

        SetUpSettingManager.SetKey("dmg", true);
        SetUpSettingManager.SetKey("fx", true);
        SetUpSettingManager.SetKey("lowspec", false);
        Assert.Equal((true, true, 60, 0), (DamageDisplayer.isDamageDisplay, SkillRenderOnOff.isSkillVisible, Host.World.Time.TargetFrameRate, Host.World.Time.VSyncCount));
    }

    [Fact]
    public void Only_the_eight_keys_are_settings()
    {
        Assert.Throws<ArgumentException>(() => SetUpSettingManager.SetKey("volume", true));
        // Key names are case-sensitive: BGM is refused although bgm exists.
        Assert.Throws<ArgumentException>(() => SetUpSettingManager.LoadKey("BGM"));
    }

    [Fact]
    public void The_service_window_manager_applies_the_settings_file_when_it_starts()
    {
        // Written before the scene is built, because the manager reads the file as it starts; the
        // test makes no load call of its own.
        File.WriteAllText(_data.PathOf("Setup.ini"), """{"bgm":false,"lowspec":true}""");

        using var scene = new BackendManagerScene(world: TestWorld.Create().WithDataFolder(_data.Folder));

        Assert.False(SetUpSettingManager.LoadKey("bgm"));
        Assert.True(SetUpSettingManager.LoadKey("lowspec"));
        Assert.True(SetUpSettingManager.IsReady);
    }
}
