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
    /// Receives the listed mails <paramref name="inDates"/> of <paramref name="type"/>, already granted by the game, with
    /// the player's changed rows in the same transaction: {"postItems": [[item, ...], ...]}; "404" when one is not waiting.
    /// </summary>
    BackendResult ReceivePosts(int type, IReadOnlyList<string> inDates, IReadOnlyList<TransactionEntry> rows);

    /// <summary>What a coupon code would give, not yet redeemed: {"uuid", "itemObject": [item]}; "404" wrong or expired, "409" used.</summary>
    BackendResult CheckCoupon(string code);

    /// <summary>Redeems a coupon code, already granted by the game, with the player's changed rows in the same transaction.</summary>
    BackendResult RedeemCoupon(string code, IReadOnlyList<TransactionEntry> rows);
}
