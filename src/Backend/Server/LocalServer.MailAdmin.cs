using Backend.Client;

namespace Backend.Server;

/// <summary>The operator's side of mail and coupons: sending mail and creating coupon codes.</summary>
public sealed partial class LocalServer
{
    /// <summary>The mail kinds a mail is sent as: administrator, leaderboard reward, coupon.</summary>
    public static readonly IReadOnlyList<int> MailTypes = [0, 2, 3];

    /// <summary>
    /// Sends mail of <paramref name="type"/> to the player with <paramref name="nickname"/>, or to every player when it is
    /// null, and tells the addressed player (or everyone) over the realtime channel. Returns the mail's inDate.
    /// </summary>
    /// <exception cref="ArgumentException">Unknown kind or player, a bad title or text, a reward the game would not grant, or an expiry already past.</exception>
    public string SendMail(int type, string? nickname, string title, string? content, IReadOnlyList<MailReward> rewards, DateTimeOffset expiresAt)
    {
        if (!MailTypes.Contains(type)) throw new ArgumentException($"mail type {type} is none of {string.Join(", ", MailTypes)}", "type");
        OperatorPostCheck.Title(title);
        OperatorPostCheck.Content(content);
        var items = MailReward.ToItems(rewards);
        lock (_gate)
        {
            if (expiresAt <= Now) throw new ArgumentException("the expiry is already past", "expires");
            return InTransaction(() =>
            {
                long? accountId = nickname is null ? null : AccountOf(nickname);
                var inDate = NewInDate();
                _store.Execute("INSERT INTO mails(in_date, type, account_id, title, content, items, expires_at) VALUES(@i, @t, @a, @ti, @c, @it, @e)",
                    ("@i", inDate), ("@t", type), ("@a", accountId), ("@ti", title.Trim()), ("@c", content ?? ""), ("@it", items), ("@e", Stamp(expiresAt)));
                var notification = Notify(NotificationKind.NewPost, title.Trim(), content ?? "");
                if (accountId is { } recipient)
                {
                    _store.Execute("INSERT INTO notification_recipients(notification_id, account_id) VALUES(@n, @a)",
                        ("@n", notification), ("@a", recipient));
                }
                return inDate;
            });
        }
    }

    /// <summary>
    /// Creates a coupon code: a single-use code is redeemed once in all, a multi-use one once by each player. Returns the
    /// coupon's uuid.
    /// </summary>
    /// <exception cref="ArgumentException">A code that is empty, too long or not plain letters and digits, a code in use, a bad reward, or a past expiry.</exception>
    public string CreateCoupon(string code, bool singleUse, IReadOnlyList<MailReward> rewards, DateTimeOffset expiresAt)
    {
        if (!CouponLimits.IsWellFormed(code))
            throw new ArgumentException($"a coupon code is 1 to {CouponLimits.MaxCodeLength} ASCII letters and digits", "code");
        var items = MailReward.ToItems(rewards);
        lock (_gate)
        {
            if (expiresAt <= Now) throw new ArgumentException("the expiry is already past", "expires");
            if (_store.Scalar("SELECT 1 FROM coupons WHERE code = @c", ("@c", code)) is not null)
                throw new ArgumentException($"the coupon code \"{code}\" exists", "code");
            var uuid = Guid.NewGuid().ToString();
            _store.Execute("INSERT INTO coupons(code, uuid, single_use, items, expires_at) VALUES(@c, @u, @s, @it, @e)",
                ("@c", code), ("@u", uuid), ("@s", singleUse ? 1 : 0), ("@it", items), ("@e", Stamp(expiresAt)));
            return uuid;
        }
    }

    private long AccountOf(string nickname) =>
        _store.Scalar("SELECT id FROM accounts WHERE nickname = @n", ("@n", nickname)) is { } id
            ? long.Parse(id, System.Globalization.CultureInfo.InvariantCulture)
            : throw new ArgumentException($"no player is called \"{nickname}\"", "to");
}
