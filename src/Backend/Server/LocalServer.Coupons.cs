using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>Coupon redemption: once per player, a single-use code once in all, written with the player's granted rows.</summary>
public sealed partial class LocalServer
{
    /// <summary>
    /// What <paramref name="code"/> (as typed) would give, without redeeming it: {"uuid", "itemObject": [{"itemCount",
    /// "item": {"itemId", "itemInfo", "chartFileName"}}]}. "404" for an unknown, malformed or expired code, "409" for a
    /// code this player (or, single-use, anyone) has redeemed.
    /// </summary>
    public BackendResult CheckCoupon(string? session, string? code) => RunAsPlayer(session, player =>
        FindCoupon(player, code, out var coupon) is { } refused
            ? refused
            : BackendResult.Ok(new JsonObject { ["uuid"] = coupon.Uuid, ["itemObject"] = JsonNode.Parse(coupon.Items) }));

    /// <summary>
    /// Redeems <paramref name="code"/>, whose rewards the player's game has granted from <see cref="CheckCoupon"/>, and
    /// writes the player's rows <paramref name="rows"/> in the same transaction: all or nothing. The reply and refusals
    /// are those of <see cref="CheckCoupon"/>.
    /// </summary>
    public BackendResult RedeemCoupon(string? session, string? code, IReadOnlyList<TransactionEntry> rows) => RunAsPlayer(session, player =>
    {
        if (FindCoupon(player, code, out var coupon) is { } refused) return refused;
        if (rows.Count > 0 && CheckEntries(rows, read: false) is { } bad) return bad;
        var reply = new JsonObject { ["uuid"] = coupon.Uuid, ["itemObject"] = JsonNode.Parse(coupon.Items) };
        return Write(player, rows, _ => BackendResult.Ok(reply), first: () =>
        {
            _store.Execute("INSERT INTO coupon_redemptions(coupon_id, account_id, redeemed_at) VALUES(@c, @a, @now)",
                ("@c", coupon.Id), ("@a", player.AccountId), ("@now", NowText));
            return null;
        });
    });

    private BackendResult? FindCoupon(Player player, string? code, out Coupon coupon)
    {
        coupon = new Coupon(0, "", "");
        if (!CouponLimits.IsWellFormed(code)) return NoCoupon();
        bool singleUse;
        string expiresAt;
        using (var reader = _store.Command("SELECT id, uuid, single_use, items, expires_at FROM coupons WHERE code = @c", ("@c", code)).ExecuteReader())
        {
            if (!reader.Read()) return NoCoupon();
            coupon = new Coupon(reader.GetInt64(0), reader.GetString(1), reader.GetString(3));
            (singleUse, expiresAt) = (reader.GetInt32(2) == 1, reader.GetString(4));
        }
        if (ParseStamp(expiresAt) <= Now) return NoCoupon();
        var used = singleUse
            ? _store.Scalar("SELECT 1 FROM coupon_redemptions WHERE coupon_id = @c", ("@c", coupon.Id))
            : _store.Scalar("SELECT 1 FROM coupon_redemptions WHERE coupon_id = @c AND account_id = @a", ("@c", coupon.Id), ("@a", player.AccountId));
        return used is null ? null : BackendResult.Fail("409", ErrorCodes.Duplicated, "the coupon has been used");
    }

    private static BackendResult NoCoupon() => BackendResult.Fail("404", ErrorCodes.NotFound, "no such coupon");

    private sealed record Coupon(long Id, string Uuid, string Items);
}
