namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetPostList(int type, int limit) => PlayerCall(session => _server.GetPostList(session, type, limit));

    /// <inheritdoc/>
    public BackendResult ReceivePost(int type, string inDate, GrantInTransaction grant) =>
        PlayerCall(session => _server.ReceivePost(session, type, inDate, grant));

    /// <inheritdoc/>
    public BackendResult ReceiveAllPost(int type, GrantInTransaction grant) =>
        PlayerCall(session => _server.ReceiveAllPost(session, type, grant));

    /// <inheritdoc/>
    public BackendResult RedeemCoupon(string code, GrantInTransaction grant) =>
        PlayerCall(session => _server.RedeemCoupon(session, code, grant));
}
