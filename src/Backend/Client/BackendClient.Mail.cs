namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetPostList(int type, int limit) => PlayerCall(session => _server.GetPostList(session, type, limit));

    /// <inheritdoc/>
    public BackendResult ReceivePosts(int type, IReadOnlyList<string> inDates, IReadOnlyList<TransactionEntry> rows) =>
        PlayerCall(session => _server.ReceivePosts(session, type, inDates, rows));

    /// <inheritdoc/>
    public BackendResult CheckCoupon(string code) => PlayerCall(session => _server.CheckCoupon(session, code));

    /// <inheritdoc/>
    public BackendResult RedeemCoupon(string code, IReadOnlyList<TransactionEntry> rows) =>
        PlayerCall(session => _server.RedeemCoupon(session, code, rows));
}
