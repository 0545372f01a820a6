/*
 * Checks that EnvironmentData writes its options to a file when they change and reads them back in
 * a later run. The fixture begins a run over its own temporary folder; Restart begins another over
 * the same folder, and Dispose removes it. Tests either set options or write the file by hand,
 * then call Restore, which loads the file and applies it together with the guide quest position.
 * That position decides which auto switches may come back on.
 */
using Game.Data;
using Game.Growth.Guide;
using Game.Platform;
using Game.StartUp.Loading;

namespace Game.Tests.Data;

public sealed class EnvironmentDataTests : IDisposable
{
    private readonly EnvironmentDataFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The order matters: the guide manager must be provided before its instance is used, and given
    /// its index before CurrentIndex is read, since the options take that position as their second
    /// input.
    /// </summary>
    private EnvironmentData Restore(int guideIndex)
    {
        GameContext.Current.Provide<GuidequestManager>(new NoStageGuide());
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = guideIndex });
        var options = EnvironmentData.Get()!;
        options.Init(UserDataUpdater.LoadEnvironmentData(), GuidequestManager.instance.CurrentIndex);
        return options;
    }

    [Fact]
    public void Options_survive_a_restart()
    {
        var options = EnvironmentData.Get()!;
        options.IsContinueStage = true;
        options.AutoInitiateDash = true;
        options.AutoUseSkill = true;
        options.BasicScale = 10;
        options.ExtentScale = 100;
        // Buffs 0 and 2 are watched with 1 left out. The leading run is therefore one long,
        // guidingIndex is stored as 1, and buff 2 comes back unwatched.
        options.WatchBuff(0);
        options.WatchBuff(2);

        _data.Restart();
        // Position 30 is high enough for all three auto switches to return; a lower one could turn
        // a stored true into false.
        var restored = Restore(guideIndex: 30);

        Assert.Equal((true, true, true), (restored.IsContinueStage, restored.AutoInitiateDash, restored.AutoUseSkill));
        Assert.Equal((10, 1, 1, 100), (restored.BasicScale, restored.MagicScale, restored.DashScale, restored.ExtentScale));
        // Only the leading run of watched buffs is stored.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(restored.WatchedBuff));
        Assert.Contains("\"guidingIndex\":1", File.ReadAllText(_data.PathOf("Environment.dat")));
    }

    /// <summary>
    /// The file has all three switches on, so a false comes from the guide position alone. Skill
    /// use returns from 24 and auto dash from 30, each tested one step below as well; stage
    /// continuation is off at 24 and on at 29.
    /// </summary>
    [Theory]
    [InlineData(23, false, false, false)]
    [InlineData(24, true, false, false)]
    [InlineData(29, true, true, false)]
    [InlineData(30, true, true, true)]
    public void Auto_switches_come_back_only_once_the_guide_quests_have_taught_them(int guide, bool skill, bool cont, bool dash)
    {
        File.WriteAllText(_data.PathOf("Environment.dat"),
            """{"isContinueStage":true,"autoInitiateDash":true,"autoUseSkill":true,"basicScale":10,"magicScale":1,"dashScale":1,"extendScale":1,"guidingIndex":0}""");

        var options = Restore(guide);

        Assert.Equal((skill, cont, dash), (options.AutoUseSkill, options.IsContinueStage, options.AutoInitiateDash));
    }

    [Fact]
    public void A_scale_other_than_1_10_or_100_is_stored_as_1_and_an_unchanged_value_writes_nothing()
    {
        var options = EnvironmentData.Get()!;
        // The scale is 1 by default, so this assignment changes nothing and must not even create
        // the file.
        options.BasicScale = 1;
        Assert.False(File.Exists(_data.PathOf("Environment.dat")));

        options.BasicScale = 5;
        Assert.Equal(1, options.BasicScale);
        Assert.Contains("\"basicScale\":1", File.ReadAllText(_data.PathOf("Environment.dat")));
    }

    /// <summary>
    /// The cases are broken JSON, a valid document of the wrong shape, a member of the wrong type
    /// and an empty file. None may throw.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2,3]")]
    [InlineData("""{"basicScale":"ten"}""")]
    [InlineData("")]
    public void A_corrupt_options_file_gives_the_defaults(string text)
    {
        File.WriteAllText(_data.PathOf("Environment.dat"), text);

        // Position 100 lies beyond the guide limits, so the switch is off because of the file and
        // not because of the guide.
        var options = Restore(guideIndex: 100);

        Assert.Equal((false, 1, 1), (options.AutoUseSkill, options.BasicScale, options.ExtentScale));
    }

    [Fact]
    public void A_file_with_fewer_members_keeps_what_it_has_and_defaults_the_rest()
    {
        // Three things at once: known members are kept, missing ones get their defaults, and the
        // unknown futureOption is ignored.
        File.WriteAllText(_data.PathOf("Environment.dat"), """{"autoUseSkill":true,"dashScale":100,"futureOption":3}""");

        var options = Restore(guideIndex: 100);

        Assert.Equal((true, false, 100, 1), (options.AutoUseSkill, options.IsContinueStage, options.DashScale, options.BasicScale));
    }

    [Fact]
    public void The_second_server_profile_keeps_its_own_options_file()
    {
        EnvironmentData.Get()!.BasicScale = 10;
        // The folder stays the same, so the two profiles are kept apart only by the file name.
        _data.Restart(secondProfile: true);
        EnvironmentData.Get()!.BasicScale = 100;

        // The trailing comma keeps a stored 100 from passing as 10.
        Assert.Contains("\"basicScale\":10,", File.ReadAllText(_data.PathOf("Environment.dat")));
        Assert.Contains("\"basicScale\":100,", File.ReadAllText(_data.PathOf("ZidadidEnvironment.dat")));
        _data.Restart(secondProfile: true);
        Assert.Equal(100, Restore(0).BasicScale);
    }

    [Fact]
    public void The_data_flag_picks_the_folder_and_only_bare_file_names_are_taken()
    {
        var paths = Game.Platform.AppPaths.Resolve(_data.Folder);
        Assert.Equal(Path.Combine(_data.Folder, "Environment.dat"), paths.PerProfile("Environment.dat"));
        // With no folder given, a default location ending in IdleRpg is used; only its end is
        // compared, as the rest depends on the machine.
        Assert.EndsWith(Path.Combine("IdleRpg", "Setup.ini"), Game.Platform.AppPaths.Resolve(null).Shared("Setup.ini"));
        Assert.Throws<ArgumentException>(() => paths.Shared("../Setup.ini"));
        Assert.Throws<ArgumentException>(() => paths.PerProfile(Path.Combine("sub", "Environment.dat")));
    }

    // The options only read the chain's position; a stage quest there would read a stage planner this test has none of.
    private sealed class NoStageGuide : GuidequestManager
    {
        protected override int ClearedStageKey() => 0;
    }
}
