namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>
    /// The waiting mails of <paramref name="type"/> (0 administrator, 2 leaderboard reward, 3 coupon), oldest first, at
    /// most <paramref name="limit"/>: {"postList": [{"inDate", "title", "content", "expirationDate", "items": [{"itemCount",
    /// "item": {"itemId", "itemInfo", "chartFileName"}}]}]}; "404" when none waits.
    /// </summary>
    BackendResult GetPostList(int type, int limit);

    /// <summary>
    /// Receives one mail: {"postItems": [item]}. <paramref name="grant"/> runs inside the receipt's transaction; the rows
    /// it returns land with the receipt or not at all. "404" when the mail is not waiting.
    /// </summary>
    BackendResult ReceivePost(int type, string inDate, GrantInTransaction grant);

    /// <summary>Receives every waiting mail of <paramref name="type"/>: {"postItems": [[item, ...], ...]}, as <see cref="ReceivePost"/> does; "404" when none waits.</summary>
    BackendResult ReceiveAllPost(int type, GrantInTransaction grant);

    /// <summary>
    /// Redeems a coupon code exactly as typed: {"uuid", "itemObject": [item]}, granted as <see cref="ReceivePost"/> does;
    /// "404" for a wrong or expired code, "409" for one already used.
    /// </summary>
    BackendResult RedeemCoupon(string code, GrantInTransaction grant);
}
