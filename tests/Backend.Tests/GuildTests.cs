/*
 * Runs guild calls from several clients against one server and reads the outcome back through the
 * guild list and each player's own guild. A guild is addressed by the inDate its list row carries,
 * so a player lists first and applies after. The tests follow a guild from creation through a
 * change of master to its end, then cover the order and limit of the list and the refused calls.
 */
using Backend.Client;

namespace Backend.Tests;

/// <summary>Guilds of two players on one server: create, list, own guild, join and leave, and the refusals.</summary>
public sealed class GuildTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Both players have nicknames because the guild replies name the master by nickname; by
    /// convention the first one founds the guild.
    /// </summary>
    private (BackendClient First, BackendClient Second) TwoPlayers()
    {
        var first = _backend.SignedUp();
        Assert.True(first.CreateNickname("길마").IsSuccess);
        var second = _backend.OtherDevice("device-b");
        Assert.True(second.CustomSignUp("player2", "secret-pw").IsSuccess);
        Assert.True(second.CreateNickname("길원").IsSuccess);
        return (first, second);
    }

    /// <summary>
    /// The cast accepts only JSON strings, so it also checks that numbers such as memberCount
    /// arrive as text.
    /// </summary>
    private static string Field(BackendResult result, string key) => (string)result.Json!["guild"]![key]!;

    [Fact]
    public void A_created_guild_is_listed_joined_by_another_and_passes_to_it_when_its_master_leaves()
    {
        var (master, member) = TwoPlayers();
        // Having no guild is answered with 404 rather than with an empty success.
        Assert.Equal("404", master.GetMyGuild().StatusCode);

        Assert.True(master.CreateGuild("용사길드", 2).IsSuccess);
        var row = master.GetGuildList(10).Rows.Single()!;
        // The "1" is the founder alone and the "2" is the second argument of CreateGuild. The flag
        // reads "true" in the list but "True" in the player's own guild, and both spellings are
        // pinned.
        Assert.Equal(("용사길드", "길마", "1", "2", "true"),
            ((string)row["guildName"]!, (string)row["masterNickname"]!, (string)row["memberCount"]!, (string)row["goodsCount"]!,
             (string)row["_immediateRegistration"]!));
        Assert.Empty(row["viceMasterList"]!.AsArray());
        Assert.Equal("True", Field(master.GetMyGuild(), "_immediateRegistration"));

        Assert.True(member.ApplyGuild((string)row["inDate"]!).IsSuccess);
        Assert.Equal(("용사길드", "2"), (Field(member.GetMyGuild(), "guildName"), Field(member.GetMyGuild(), "memberCount")));

        Assert.True(master.WithdrawGuild().IsSuccess);
        Assert.Equal("404", master.GetMyGuild().StatusCode);
        // The remaining member takes over as master and the count falls from 2 back to 1.
        Assert.Equal(("길원", "1"), (Field(member.GetMyGuild(), "masterNickname"), Field(member.GetMyGuild(), "memberCount")));
        // The last member's leaving ends the guild: the list is empty, and the same name can be
        // used again below.
        Assert.True(member.WithdrawGuild().IsSuccess);
        Assert.Empty(member.GetGuildList(10).Rows);
        Assert.True(master.CreateGuild("용사길드", 2).IsSuccess);
    }

    [Fact]
    public void The_list_holds_the_newest_guilds_up_to_its_limit()
    {
        var first = _backend.SignedUp();
        // Each guild needs its own player, since a player who is in a guild cannot create another.
        for (var i = 0; i < 12; i++)
        {
            var player = _backend.OtherDevice("device-" + i);
            Assert.True(player.CustomSignUp("p" + i, "secret-pw").IsSuccess);
            Assert.True(player.CreateGuild("길드" + i, 2).IsSuccess);
        }

        var names = first.GetGuildList(10).Rows.Select(r => (string)r!["guildName"]!).ToList();

        // Guilds 0 to 11 exist and the limit is 10, so the expected names run from 11 down to 2,
        // leaving out the two oldest.
        Assert.Equal(Enumerable.Range(2, 10).Reverse().Select(i => "길드" + i), names);
        Assert.Equal("400", first.GetGuildList(0).StatusCode);
    }

    [Fact]
    public void A_taken_name_a_player_in_a_guild_a_bad_name_and_an_unknown_guild_are_refused_and_nothing_is_written()
    {
        var (master, member) = TwoPlayers();
        Assert.True(master.CreateGuild("용사길드", 2).IsSuccess);
        var guild = (string)master.GetGuildList(10).Rows[0]!["inDate"]!;

        // The calls run in this order while the array is built, before any result is checked. The
        // member belongs to no guild throughout, so its refusals come from the name or the target,
        // while the master's come from already being in one.
        var refusals = new[]
        {
            (member.CreateGuild("용사길드", 2), "409"),
            (member.CreateGuild("'); DROP TABLE guilds; --", 2), "400"),
            (member.CreateGuild("<b>길드</b>", 2), "400"),
            (member.ApplyGuild("2000-01-01T00:00:00Z"), "404"),
            (master.CreateGuild("둘째길드", 2), "409"),
            (master.ApplyGuild(guild), "409"),
            (member.WithdrawGuild(), "404"),
        };

        foreach (var (result, status) in refusals)
        {
            Assert.False(result.IsSuccess);
            Assert.Equal(status, result.StatusCode);
            Assert.NotEmpty(result.Message);
        }
        // One guild and one membership are what the setup made; a higher count would mean a
        // refused call had written something.
        Assert.Equal((1L, 1L), (_backend.CountRows("guilds"), _backend.CountRows("guild_members")));
    }
}
