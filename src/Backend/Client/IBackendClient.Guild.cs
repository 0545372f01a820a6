namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>
    /// The newest guilds, newest first: {"rows": [{"guildName", "masterNickname", "masterInDate", "inDate", "memberCount",
    /// "goodsCount", "_immediateRegistration" ("true"), "viceMasterList": [{"inDate", "nickname"}]}]}, counts as texts.
    /// </summary>
    BackendResult GetGuildList(int limit);

    /// <summary>The player's own guild: {"guild": {the list row's keys, "_immediateRegistration" as "True"}}; "404" in no guild.</summary>
    BackendResult GetMyGuild();

    /// <summary>Joins the guild with that inDate (every guild takes members at once); "404" for no such guild, "409" when in one already.</summary>
    BackendResult ApplyGuild(string guildInDate);

    /// <summary>Leaves the own guild; a master's guild passes to its longest member, or ends with its last one; "404" in no guild.</summary>
    BackendResult WithdrawGuild();

    /// <summary>
    /// Creates a guild led by the player under a name of the nickname rules, with <paramref name="goodsCount"/> guild
    /// goods; "409" when the name is taken or the player is in a guild already.
    /// </summary>
    BackendResult CreateGuild(string guildName, int goodsCount);
}
