/*
 * Exercises how HotdealManager combines two sources at load: the timers in the profile's file and
 * the bought mask in the BattlePass row. Load reads the file through the same form that Read
 * parses, removes deals whose mask bit is set, and writes the remaining list back. Unreadable file
 * content costs only the timers concerned, while an unreadable mask stops the load. The world has
 * to be built before the file is written, because the path comes from the current context.
 */
using Game.Core.Saving;
using Game.Data;
using Game.Offers;
using Game.Platform;
using Game.Tests.Fixtures;
using static Game.Offers.HotdealManager;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Offers;

/// <summary>"hot.dat": the running deals as they were last written, less the bought ones; what does not read is dropped.</summary>
public sealed class HotdealFileTests
{
    /// <summary>
    /// Type 10 is GemPackage and type 1 AllDungeonTicket. _nextTime is the remaining time at which
    /// the shown minute next drops, here 60 seconds below _remainTime: 11400 - 60 = 11340.
    /// </summary>
    private const string TwoTimers =
        """{"_timers":[{"_type":10,"_remainTime":11400,"_nextTime":11340,"_hour":3,"_minute":10},{"_type":1,"_remainTime":21600,"_nextTime":21540,"_hour":5,"_minute":59}]}""";

    /// <summary>
    /// The mask is stored as a decimal string in which bit n stands for the deal with enum value n,
    /// so 1 &lt;&lt; 10 is written as "1024".
    /// </summary>
    private static SavedRow Row(ulong mask) =>
        new(TableName.BattlePass, System.Text.Json.Nodes.JsonNode.Parse($$"""{"hot":"{{mask}}"}"""));

    private static string PathIn() => GameContext.Current.Registered<AppPaths>().PerProfile(FileName);

    [Theory]
    [InlineData(0UL, new[] { HotDealType.GemPackage, HotDealType.AllDungeonTicket }, "3:10")]
    [InlineData(1UL << 10, new[] { HotDealType.AllDungeonTicket }, "5:59")]
    public void The_file_restores_the_running_deals_less_the_bought_ones_and_is_written_back(ulong mask, HotDealType[] running, string shown)
    {
        using var world = TestWorld.Create().WithDataFolder().Build();
        File.WriteAllText(PathIn(), TwoTimers);

        HotdealManager.Get().Load(Row(mask));

        Assert.Equal(running, HotdealManager.Get().Opened);
        // The text follows the first running deal: 3:10 while GemPackage is there, 5:59 once its
        // mask bit removes it.
        Assert.Equal(shown, HotdealManager.Get().RemainText);
        Assert.Equal(running, Read(File.ReadAllText(PathIn())).Select(t => t._type));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"_timers":5}""")]
    [InlineData("")]
    public void A_file_that_does_not_parse_is_dropped_with_a_log_line_and_the_mask_still_holds(string text)
    {
        using var world = TestWorld.Create().WithDataFolder().Build();
        File.WriteAllText(PathIn(), text);

        HotdealManager.Get().Load(Row(1UL << 3));

        Assert.Empty(HotdealManager.Get().Opened);
        Assert.True(HotdealManager.Get().IsBought(HotDealType.ReinforceDungeonTicket));
        // The unreadable text is replaced by an empty list, so the next load finds a file that
        // parses.
        Assert.Equal("""{"_timers":[]}""", File.ReadAllText(PathIn()));
    }

    /// <summary>
    /// In turn: an undefined type, None, a negative time, more than the 21600 seconds a deal starts
    /// with, minute 60, an hour given as text, a fractional type, a second entry for deal 10, and
    /// no object at all.
    /// </summary>
    [Theory]
    [InlineData("""{"_type":12,"_remainTime":100,"_nextTime":60,"_hour":0,"_minute":1}""")]
    [InlineData("""{"_type":0,"_remainTime":100,"_nextTime":60,"_hour":0,"_minute":1}""")]
    [InlineData("""{"_type":2,"_remainTime":-5,"_nextTime":0,"_hour":0,"_minute":0}""")]
    [InlineData("""{"_type":2,"_remainTime":99999,"_nextTime":60,"_hour":0,"_minute":1}""")]
    [InlineData("""{"_type":2,"_remainTime":100,"_nextTime":60,"_hour":0,"_minute":60}""")]
    [InlineData("""{"_type":2,"_remainTime":100,"_nextTime":60,"_hour":"0","_minute":1}""")]
    [InlineData("""{"_type":2.5,"_remainTime":100,"_nextTime":60,"_hour":0,"_minute":1}""")]
    [InlineData("""{"_type":10,"_remainTime":100,"_nextTime":60,"_hour":0,"_minute":1}""")]
    [InlineData("null")]
    public void A_bad_entry_is_dropped_and_the_good_ones_kept_in_order(string bad)
    {
        var timers = Read($$"""{"_timers":[{"_type":10,"_remainTime":11400,"_nextTime":11340,"_hour":3,"_minute":10},{{bad}},{"_type":1,"_remainTime":50,"_nextTime":0,"_hour":0,"_minute":0}]}""");

        Assert.Equal([HotDealType.GemPackage, HotDealType.AllDungeonTicket], timers.Select(t => t._type));
    }

    [Fact]
    public void The_file_form_reads_back_as_written_and_the_second_profile_keeps_its_own_file()
    {
        using var world = TestWorld.Create().WithDataFolder(secondProfile: true).Build();
        var deals = HotdealManager.Get();
        deals.AddHotDeal(HotDealType.SkillSommonTicket);
        deals.Tick(75.25f);

        deals.SaveFile();

        Assert.EndsWith("Zidadidhot.dat", PathIn(), StringComparison.Ordinal);
        var back = Assert.Single(Read(File.ReadAllText(PathIn())));
        // 21600 - 75.25 leaves 21524.75. That passes the mark at 21540 once, so the next mark is
        // 21480 and 5:59 has become 5:58.
        Assert.Equal((HotDealType.SkillSommonTicket, 21524.75f, 21480f, 5, 58), (back._type, back._remainTime, back._nextTime, back._hour, back._minute));
    }

    [Fact]
    public void A_row_without_a_readable_mask_fails_naming_the_column()
    {
        using var world = TestWorld.Create().Build();
        // "x" is no number, and Load throws instead of taking it for a mask with nothing bought.
        var error = Assert.Throws<SavedRowException>(() => HotdealManager.Get().Load(new SavedRow(TableName.BattlePass, System.Text.Json.Nodes.JsonNode.Parse("""{"hot":"x"}"""))));
        Assert.Contains(BattlePassRow.Hot, error.Message, StringComparison.Ordinal);
    }
}
