using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>Coupon redemption: once per player, a single-use code once in all, granted in the redemption's transaction.</summary>
public sealed partial class LocalServer
{
    /// <summary>
    /// Redeems <paramref name="code"/> as typed: {"uuid", "itemObject": [{"itemCount", "item": {"itemId", "itemInfo",
    /// "chartFileName"}}]}. <paramref name="grant"/> is handed the rewards and its rows are written with the redemption,
    /// all or nothing. "404" for an unknown, malformed or expired code, "409" for a code this player (or, single-use,
    /// anyone) has redeemed.
    /// </summary>
    public BackendResult RedeemCoupon(string? session, string? code, GrantInTransaction grant) => RunAsPlayer(session, player =>
    {
        if (!CouponLimits.IsWellFormed(code)) return NoCoupon();
        using var reader = _store.Command("SELECT id, uuid, single_use, items, expires_at FROM coupons WHERE code = @c", ("@c", code)).ExecuteReader();
        if (!reader.Read()) return NoCoupon();
        var (id, uuid, singleUse, items, expiresAt) = (reader.GetInt64(0), reader.GetString(1), reader.GetInt32(2) == 1, reader.GetString(3), reader.GetString(4));
        reader.Close();
        if (ParseStamp(expiresAt) <= Now) return NoCoupon();
        var used = singleUse
            ? _store.Scalar("SELECT 1 FROM coupon_redemptions WHERE coupon_id = @c", ("@c", id))
            : _store.Scalar("SELECT 1 FROM coupon_redemptions WHERE coupon_id = @c AND account_id = @a", ("@c", id), ("@a", player.AccountId));
        if (used is not null) return BackendResult.Fail("409", ErrorCodes.Duplicated, "the coupon has been used");
        var rewards = (JsonArray)JsonNode.Parse(items)!;
        if (grant(rewards) is not { } rows) return BadParameter("the player's side refused the rewards; the coupon is kept");
        if (rows.Count > 0 && CheckEntries(rows, read: false) is { } bad) return bad;
        var reply = new JsonObject { ["uuid"] = uuid, ["itemObject"] = rewards.DeepClone() };
        return Write(player, rows, _ => BackendResult.Ok(reply), first: () =>
        {
            _store.Execute("INSERT INTO coupon_redemptions(coupon_id, account_id, redeemed_at) VALUES(@c, @a, @now)",
                ("@c", id), ("@a", player.AccountId), ("@now", NowText));
            return null;
        });
    });

    private static BackendResult NoCoupon() => BackendResult.Fail("404", ErrorCodes.NotFound, "no such coupon");
}
