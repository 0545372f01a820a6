/*
 * Serves guild requests from two tables: guilds holds the guild itself, and guild_members ties an
 * account to a guild and marks its master. The two reads share GuildColumns and GuildRow, so their
 * rows have the same shape. Joining and creating both refuse a player who already has a membership
 * row, and leaving relies on that, since it finds the guild from the account alone. Creating and
 * leaving change several rows and so run in a transaction, which keeps a guild from being left
 * without a master halfway.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// The guilds: a list, the own guild, joining, leaving and creating. Every guild takes a member at once, so there are
/// no applications waiting for a master.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>Most guilds one list hands out.</summary>
    public const int MaxGuildListRows = 100;

    /// <summary>
    /// Holds the FROM and joins as well as the columns, so callers append only WHERE or ORDER BY.
    /// GuildRow reads by position: a changed order here must be changed there too. The LEFT JOINs
    /// keep a guild whose master row is missing, with an empty nickname and a null gamer_in_date,
    /// and the subquery counts the members, master included.
    /// </summary>
    private const string GuildColumns =
        "g.id, g.in_date, g.name, g.goods_count, COALESCE(m.nickname, ''), m.gamer_in_date, " +
        "(SELECT COUNT(*) FROM guild_members c WHERE c.guild_id = g.id) FROM guilds g " +
        "LEFT JOIN guild_members gm ON gm.guild_id = g.id AND gm.is_master = 1 LEFT JOIN accounts m ON m.id = gm.account_id";

    /// <summary>The newest <paramref name="limit"/> guilds, newest first, as flattened rows whose values are texts.</summary>
    public BackendResult GetGuildList(string? session, int limit) => RunAsPlayer(session, _ =>
    {
        if (limit is < 1 or > MaxGuildListRows) return BadParameter($"a guild list holds 1 to {MaxGuildListRows} rows");
        var rows = new JsonArray();
        using var reader = _store.Command($"SELECT {GuildColumns} ORDER BY g.id DESC LIMIT @n", ("@n", limit)).ExecuteReader();
        while (reader.Read()) rows.Add(GuildRow(reader, "true"));
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    });

    /// <summary>The player's guild as {"guild": row}; "404" for a player in no guild.</summary>
    public BackendResult GetMyGuild(string? session) => RunAsPlayer(session, player =>
    {
        // For a player without a membership the subquery gives NULL, which equals no id, so no row
        // comes back and the reply is NoGuild.
        using var reader = _store.Command($"SELECT {GuildColumns} WHERE g.id = (SELECT guild_id FROM guild_members WHERE account_id = @a)",
            ("@a", player.AccountId)).ExecuteReader();
        return reader.Read() ? BackendResult.Ok(new JsonObject { ["guild"] = GuildRow(reader, "True") }) : NoGuild();
    });

    /// <summary>Joins the guild with that inDate at once.</summary>
    public BackendResult ApplyGuild(string? session, string? guildInDate) => RunAsPlayer(session, player =>
    {
        // The guild is looked up before the membership, so a member who names an unknown guild
        // gets "404", not "409".
        if (_store.Scalar("SELECT id FROM guilds WHERE in_date = @i", ("@i", guildInDate ?? "")) is not { } guild)
            return BackendResult.Fail("404", ErrorCodes.NotFound, "no such guild");
        if (InGuild(player)) return AlreadyInGuild();
        // joined_at takes a NewInDate value, as it does for the founder in CreateGuild, so
        // WithdrawGuild can order all members by one kind of value.
        _store.Execute("INSERT INTO guild_members(account_id, guild_id, is_master, joined_at) VALUES(@a, @g, 0, @now)",
            ("@a", player.AccountId), ("@g", long.Parse(guild)), ("@now", NewInDate()));
        return BackendResult.Ok();
    });

    /// <summary>
    /// Leaves the own guild. A master's guild passes to the member who joined first; the last member's leaving ends
    /// the guild, so its name is free again.
    /// </summary>
    public BackendResult WithdrawGuild(string? session) => RunAsPlayer(session, player =>
    {
        using var reader = _store.Command("SELECT guild_id, is_master FROM guild_members WHERE account_id = @a", ("@a", player.AccountId))
            .ExecuteReader();
        if (!reader.Read()) return NoGuild();
        var (guild, master) = (reader.GetInt64(0), reader.GetInt64(1) == 1);
        // Both values are already copied out. Closing here ends the query before the transaction
        // starts, where the using alone would hold it open until the method returns.
        reader.Close();
        using var transaction = _store.BeginTransaction();
        _store.Execute("DELETE FROM guild_members WHERE account_id = @a", ("@a", player.AccountId));
        if (master)
        {
            // The leaver's row is already deleted, so the query cannot pick them again. With B
            // joined before C, B inherits; equal joined_at values fall to the lower account_id.
            // When an ordinary member leaves, the master stays and none of this is needed.
            var heir = _store.Scalar("SELECT account_id FROM guild_members WHERE guild_id = @g ORDER BY joined_at, account_id LIMIT 1", ("@g", guild));
            // No heir means no members are left, so the guild row goes too. The update finds the
            // heir by account alone, which is enough only while an account has a single
            // membership.
            if (heir is null) _store.Execute("DELETE FROM guilds WHERE id = @g", ("@g", guild));
            else _store.Execute("UPDATE guild_members SET is_master = 1 WHERE account_id = @h", ("@h", long.Parse(heir)));
        }
        transaction.Commit();
        return BackendResult.Ok();
    });

    /// <summary>Creates a guild with the player as its master.</summary>
    public BackendResult CreateGuild(string? session, string? guildName, int goodsCount) => RunAsPlayer(session, player =>
    {
        if (!NicknameRules.IsAllowed(guildName, _settings.ProfanityWords)) return BadParameter("bad guild name");
        // Both ends are allowed: 0 and 10 pass, -1 and 11 are refused.
        if (goodsCount is < 0 or > 10) return BadParameter("a guild holds 0 to 10 kinds of goods");
        if (InGuild(player)) return AlreadyInGuild();
        if (_store.Scalar("SELECT 1 FROM guilds WHERE name = @n", ("@n", guildName)) is not null)
            return BackendResult.Fail("409", ErrorCodes.Duplicated, "the guild name is taken");
        // This one value is the guild's public key, the founder's joined_at and the reply. The
        // second insert also uses it to find the id the database gave the new guild.
        var inDate = NewInDate();
        using var transaction = _store.BeginTransaction();
        _store.Execute("INSERT INTO guilds(in_date, name, goods_count, created_at) VALUES(@i, @n, @c, @now)",
            ("@i", inDate), ("@n", guildName), ("@c", goodsCount), ("@now", NowText));
        _store.Execute("INSERT INTO guild_members(account_id, guild_id, is_master, joined_at) " +
            "VALUES(@a, (SELECT id FROM guilds WHERE in_date = @i), 1, @i)", ("@a", player.AccountId), ("@i", inDate));
        transaction.Commit();
        return BackendResult.Ok(new JsonObject { ["inDate"] = inDate });
    });

    private bool InGuild(Player player) =>
        _store.Scalar("SELECT 1 FROM guild_members WHERE account_id = @a", ("@a", player.AccountId)) is not null;

    private static BackendResult NoGuild() => BackendResult.Fail("404", ErrorCodes.NotFound, "the player belongs to no guild");

    private static BackendResult AlreadyInGuild() => BackendResult.Fail("409", ErrorCodes.Duplicated, "the player belongs to a guild already");

    /// <summary>
    /// Counts go out as invariant text, so 3 members become "3" whatever the machine's culture. The
    /// caller's text for immediate is passed on unchanged: "true" in the list, "True" for the own
    /// guild.
    /// </summary>
    private static JsonObject GuildRow(System.Data.Common.DbDataReader reader, string immediate) => new()
    {
        ["guildName"] = reader.GetString(2), ["masterNickname"] = reader.GetString(4),
        ["masterInDate"] = reader.IsDBNull(5) ? "" : reader.GetString(5), ["inDate"] = reader.GetString(1),
        ["memberCount"] = reader.GetInt64(6).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["goodsCount"] = reader.GetInt64(3).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["_immediateRegistration"] = immediate, ["viceMasterList"] = new JsonArray(),
    };
}
