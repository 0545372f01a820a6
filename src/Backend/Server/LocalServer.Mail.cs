using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>The players' mailbox: lists by kind, and receipts that land together with the player's granted rows.</summary>
public sealed partial class LocalServer
{
    /// <summary>Most mails one list hands out.</summary>
    public const int MaxMailList = 100;

    /// <summary>
    /// The player's waiting mails of <paramref name="type"/>, oldest first: {"postList": [{"inDate", "title", "content",
    /// "expirationDate", "items": [{"itemCount", "item": {"itemId", "itemInfo", "chartFileName"}}]}]}; "404" when none waits.
    /// </summary>
    public BackendResult GetPostList(string? session, int type, int limit) => RunAsPlayer(session, player =>
    {
        if (limit is < 1 or > MaxMailList) return BadParameter($"a mail list holds 1 to {MaxMailList} mails");
        var list = new JsonArray();
        foreach (var mail in WaitingMails(player, type, inDate: null, limit))
        {
            list.Add(new JsonObject
            {
                ["inDate"] = mail.InDate, ["title"] = mail.Title, ["content"] = mail.Content,
                ["expirationDate"] = mail.ExpiresAt, ["items"] = JsonNode.Parse(mail.Items),
            });
        }
        return list.Count == 0 ? NoMail() : BackendResult.Ok(new JsonObject { ["postList"] = list });
    });

    /// <summary>
    /// Receives one waiting mail: {"postItems": [{"itemCount", "item": {...}}]}. <paramref name="grant"/> is handed the
    /// items and its rows are written with the receipt, all or nothing; "404" when the mail is not waiting.
    /// </summary>
    public BackendResult ReceivePost(string? session, int type, string inDate, GrantInTransaction grant) =>
        RunAsPlayer(session, player =>
        {
            var mails = WaitingMails(player, type, inDate, 1);
            if (mails.Count == 0) return NoMail();
            var items = (JsonArray)JsonNode.Parse(mails[0].Items)!;
            return Receive(player, mails, items, grant, new JsonObject { ["postItems"] = items.DeepClone() });
        });

    /// <summary>
    /// Receives every waiting mail of <paramref name="type"/>: {"postItems": [[items of one mail], ...]}, granted and
    /// written as <see cref="ReceivePost"/> does; "404" when none waits.
    /// </summary>
    public BackendResult ReceiveAllPost(string? session, int type, GrantInTransaction grant) => RunAsPlayer(session, player =>
    {
        var mails = WaitingMails(player, type, inDate: null, int.MaxValue);
        if (mails.Count == 0) return NoMail();
        var perMail = new JsonArray();
        foreach (var mail in mails) perMail.Add(JsonNode.Parse(mail.Items));
        return Receive(player, mails, perMail, grant, new JsonObject { ["postItems"] = perMail.DeepClone() });
    });

    private BackendResult Receive(Player player, IReadOnlyList<WaitingMail> mails, JsonArray rewards, GrantInTransaction grant, JsonObject reply)
    {
        if (grant(rewards) is not { } rows) return BadParameter("the player's side refused the rewards; the mail is kept");
        if (rows.Count > 0 && CheckEntries(rows, read: false) is { } bad) return bad;
        return Write(player, rows, _ => BackendResult.Ok(reply), first: () =>
        {
            foreach (var mail in mails)
            {
                _store.Execute("INSERT INTO mail_receipts(mail_id, account_id, received_at) VALUES(@m, @a, @now)",
                    ("@m", mail.Id), ("@a", player.AccountId), ("@now", NowText));
            }
            return null;
        });
    }

    private List<WaitingMail> WaitingMails(Player player, int type, string? inDate, int limit)
    {
        var mails = new List<WaitingMail>();
        using var reader = _store.Command(
            "SELECT m.id, m.in_date, m.title, m.content, m.items, m.expires_at FROM mails m " +
            "WHERE m.type = @t AND (m.account_id IS NULL OR m.account_id = @a) AND m.expires_at > @now " +
            "AND (@i IS NULL OR m.in_date = @i) " +
            "AND NOT EXISTS (SELECT 1 FROM mail_receipts r WHERE r.mail_id = m.id AND r.account_id = @a) ORDER BY m.id LIMIT @n",
            ("@t", type), ("@a", player.AccountId), ("@now", NowText), ("@i", inDate), ("@n", limit)).ExecuteReader();
        while (reader.Read())
        {
            mails.Add(new WaitingMail(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
                reader.GetString(4), reader.GetString(5)));
        }
        return mails;
    }

    private static BackendResult NoMail() => BackendResult.Fail("404", ErrorCodes.NotFound, "no mail");

    private sealed record WaitingMail(long Id, string InDate, string Title, string Content, string Items, string ExpiresAt);
}
