/*
 * Drives the guild window through its named controls against a local backend, with a second player
 * owning the guild that gets joined. xUnit builds a new instance per test, so the scene field
 * gives each one its own backend and a window registered before the body runs. Open has to come
 * before the first click, and Refresh presses the reload button and steps the host so that the
 * assertions read redrawn rows. The last two tests skip the window and feed hand-written JSON to
 * GuildItem.Read.
 */
using Game.Community;
using Game.Community.Guilds;
using Game.Community.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Community;

/// <summary>The guild window over the real local backend with a second player: list, own guild, join, leave, create.</summary>
public sealed class GuildWindowTests : IDisposable
{
    private readonly BackendManagerScene _scene = new(windows => windows.windows.Add(GuildWindow.Create(windows)));

    public void Dispose() => _scene.Dispose();

    private GuildWindow Window => (GuildWindow)_scene.Windows.FindWindow(BackendWIndows.Guild)!;

    [Fact]
    public void A_player_joins_another_players_guild_leaves_it_and_creates_one_and_reloads_never_duplicate_rows()
    {
        Assert.True(_scene.Client.CreateNickname("새내기").IsSuccess);
        var other = _scene.World.Backend.Peer("master", "길마");
        Assert.True(other.CreateGuild("용사길드", GuildManager.NewGuildGoods).IsSuccess);

        Open();
        Assert.Equal(("용사길드", "길마", "즉시가입 : True", "길드가입"),
            (_scene.Ui.Text("GuildRow0Name"), _scene.Ui.Text("GuildRow0Master"), _scene.Ui.Text("GuildRow0Immediate"),
             _scene.Ui.Text("GuildRow0ButtonText")));
        // The player has no guild yet, so the own-guild lookup fails, the panel stays off and the
        // failure goes to the log.
        Assert.False(Window._myGuild!.GameObject.ActiveSelf);
        Assert.Contains("내길드 조회에 실패했습니다", _scene.Logs);

        _scene.Ui.Click("GuildRow0Button");
        Assert.Contains("길드가입요청 성공", _scene.Logs);
        // Joining does not switch the own-guild panel on by itself; the Refresh that follows reads
        // the membership again and fills it.
        Assert.False(Window._myGuild.GameObject.ActiveSelf);
        Refresh();
        Assert.Equal(("용사길드", "탈퇴 : ", "길드탈퇴"),
            (_scene.Ui.Text("GuildMineName"), _scene.Ui.Text("GuildMineImmediate"), _scene.Ui.Text("GuildMineButtonText")));
        // A second reload of unchanged data must reuse the row held in the dictionary; appending
        // would leave two entries and two child objects.
        Refresh();
        Assert.Single(Window._guildItemDictionary);
        Assert.Single(Window._guildParent!.Transform.Children);

        _scene.Ui.Click("GuildMineButton");
        Assert.Equal(1, _scene.Count("길드 탈퇴 성공"));
        _scene.Ui.Click("GuildNameInput");
        _scene.Ui.Type("새길");
        _scene.Ui.Click("GuildCreate");
        Refresh();

        // The reply lists the new guild first, yet its row is number 1: 용사길드 keeps row 0 from the
        // earlier reloads and a newly met guild takes the next number.
        Assert.Equal(["새길", "용사길드"], GuildManager.Current.items.Select(g => g.guildName));
        Assert.Equal(("새길", "새내기"), (_scene.Ui.Text("GuildMineName"), _scene.Ui.Text("GuildMineMaster")));
        Assert.Equal(("새길", "용사길드"), (_scene.Ui.Text("GuildRow1Name"), _scene.Ui.Text("GuildRow0Name")));
        Assert.Equal(2, Window._guildParent.Transform.Children.Count);
    }

    [Fact]
    public void A_refused_create_is_logged_with_its_status_and_changes_nothing_on_screen()
    {
        var other = _scene.World.Backend.Peer("master", "길마");
        // The peer takes the placeholder name, so pressing create with the name input untouched
        // collides with it and comes back as 409.
        Assert.True(other.CreateGuild(GuildWindow.PlaceholderName, GuildManager.NewGuildGoods).IsSuccess);
        Open();

        _scene.Ui.Click("GuildCreate");

        Assert.Contains(_scene.Logs, l => l.StartsWith("실패!! :409 : ", StringComparison.Ordinal));
        Assert.Single(Window._guildItemDictionary);
        Assert.False(Window._myGuild!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The flag is compared with the exact spelling passed in: "True" read with "true" gives false.
    /// A count that is missing, or is "x", becomes 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("""{"guildName":"a","memberCount":"3","goodsCount":"x","_immediateRegistration":"true"}""", "true", true, 3, 0)]
    [InlineData("""{"guildName":"a","_immediateRegistration":"True"}""", "true", false, 0, 0)]
    [InlineData("""{"guildName":"a","_immediateRegistration":"True","goodsCount":"2"}""", "True", true, 0, 2)]
    [InlineData("""{"guildName":"a"}""", "true", false, 0, 0)]
    public void A_guild_row_reads_its_flag_in_the_spelling_of_its_call_and_a_bad_count_as_zero(string row, string trueText,
        bool immediate, int members, int goods)
    {
        var item = GuildItem.Read(System.Text.Json.Nodes.JsonNode.Parse(row), trueText);

        Assert.Equal((immediate, members, goods), (item._immediateRegistration, item.memberCount, item.goodsCount));
    }

    [Fact]
    public void The_text_form_lists_every_field_and_each_vice_master()
    {
        var item = GuildItem.Read(System.Text.Json.Nodes.JsonNode.Parse("""
            {"guildName":"용사","masterNickname":"길마","masterInDate":"m1","inDate":"g1","memberCount":"3","goodsCount":"2",
             "_immediateRegistration":"true","_countryCode":"KR","viceMasterList":[{"inDate":"v1","nickname":"부마"}]}
            """), "true");

        // memberCount is expected twice, near the start and again before the vice masters, who are
        // written as nickname(inDate).
        Assert.Equal("memberCount : 3\nmasterNickname : 길마\ninDate : g1\nguildName : 용사\ngoodsCount : 2\n" +
            "_immediateRegistration : True\n_countryCode : KR\nmasterInDate : m1\nmemberCount : 3\n부길드마스터 : 부마(v1)\n", item.ToString());
    }

    private void Open()
    {
        _scene.Windows.GetWindow(BackendWIndows.Guild);
        _scene.Host.Step(30);
    }

    private void Refresh()
    {
        _scene.Ui.Click("GuildRefresh");
        _scene.Host.Step(2);
    }
}
