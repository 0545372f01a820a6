using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// The players' mailbox: lists by kind, and receipts of mail the game has granted from the list, which land together
/// with the player's granted rows so a refused write or a crash can neither lose the rewards nor give them twice.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>Most mails one list hands out.</summary>
    public const int MaxMailList = 100;

    /// <summary>
    /// The player's waiting mails of <paramref name="type"/>, oldest first: {"postList": [{"inDate", "title", "content",
    /// "expirationDate" (the server zone's wall-clock time, as the server time is sent), "items": [{"itemCount", "item": {"itemId", "itemInfo", "chartFileName"}}]}]}; "404" when none waits.
    /// </summary>
    public BackendResult GetPostList(string? session, int type, int limit) => RunAsPlayer(session, player =>
    {
        if (limit is < 1 or > MaxMailList) return BadParameter($"a mail list holds 1 to {MaxMailList} mails");
        var list = new JsonArray();
        foreach (var mail in WaitingMails(player, type, inDate: null, limit, Now))
        {
            list.Add(new JsonObject
            {
                ["inDate"] = mail.InDate, ["title"] = mail.Title, ["content"] = mail.Content,
                ["expirationDate"] = ServerClockText(ParseStamp(mail.ExpiresAt)), ["items"] = JsonNode.Parse(mail.Items),
            });
        }
        return list.Count == 0 ? NoMail() : BackendResult.Ok(new JsonObject { ["postList"] = list });
    });

    /// <summary>How long after its expiry a mail listed as waiting can still be received: the player saw it waiting.</summary>
    public static readonly TimeSpan ReceiptGrace = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Receives the mails <paramref name="inDates"/> of <paramref name="type"/>, which the player's game has already
    /// granted from their list, and writes the player's rows <paramref name="rows"/> in the same transaction: all or
    /// nothing. {"postItems": [[items of one mail], ...]}; "404" when one of them is not waiting.
    /// </summary>
    public BackendResult ReceivePosts(string? session, int type, IReadOnlyList<string> inDates, IReadOnlyList<TransactionEntry> rows) =>
        RunAsPlayer(session, player =>
        {
            if (inDates.Count is 0 or > MaxMailList) return BadParameter($"a receipt names 1 to {MaxMailList} mails");
            if (rows.Count > 0 && CheckEntries(rows, read: false) is { } bad) return bad;
            var mails = new List<WaitingMail>();
            foreach (var inDate in inDates.Distinct(StringComparer.Ordinal))
            {
                var found = WaitingMails(player, type, inDate, 1, Now - ReceiptGrace);
                if (found.Count == 0) return BackendResult.Fail("404", ErrorCodes.NotFound, $"the mail \"{Quote(inDate)}\" is not waiting");
                mails.AddRange(found);
            }
            var perMail = new JsonArray();
            foreach (var mail in mails) perMail.Add(JsonNode.Parse(mail.Items));
            return Write(player, rows, _ => BackendResult.Ok(new JsonObject { ["postItems"] = perMail }), first: () =>
            {
                foreach (var mail in mails)
                {
                    _store.Execute("INSERT INTO mail_receipts(mail_id, account_id, received_at) VALUES(@m, @a, @now)",
                        ("@m", mail.Id), ("@a", player.AccountId), ("@now", NowText));
                }
                return null;
            });
        });

    // A lookup by inDate goes through its unique index, apart from the list by kind, so a receipt never walks the
    // kind's whole history of mail.
    private const string WaitingSelect =
        "SELECT m.id, m.in_date, m.title, m.content, m.items, m.expires_at FROM mails m WHERE ";

    private const string WaitingFilter =
        "m.type = @t AND (m.account_id IS NULL OR m.account_id = @a) AND m.expires_at > @now " +
        "AND NOT EXISTS (SELECT 1 FROM mail_receipts r WHERE r.mail_id = m.id AND r.account_id = @a)";

    private List<WaitingMail> WaitingMails(Player player, int type, string? inDate, int limit, DateTimeOffset expiredBefore)
    {
        var mails = new List<WaitingMail>();
        using var reader = (inDate is null
            ? _store.Command(WaitingSelect + WaitingFilter + " ORDER BY m.id LIMIT @n",
                ("@t", type), ("@a", player.AccountId), ("@now", Stamp(expiredBefore)), ("@n", limit))
            : _store.Command(WaitingSelect + "m.in_date = @i AND " + WaitingFilter,
                ("@i", inDate), ("@t", type), ("@a", player.AccountId), ("@now", Stamp(expiredBefore)))).ExecuteReader();
        while (reader.Read())
        {
            mails.Add(new WaitingMail(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
                reader.GetString(4), reader.GetString(5)));
        }
        return mails;
    }

    // In the form of the server time the game reads, so the time left is counted on one clock.
    private string ServerClockText(DateTimeOffset instant) => ZoneTime(instant).ToString("yyyy-MM-dd'T'HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);

    private static BackendResult NoMail() => BackendResult.Fail("404", ErrorCodes.NotFound, "no mail");

    private sealed record WaitingMail(long Id, string InDate, string Title, string Content, string Items, string ExpiresAt);
}
