using System.Text.Json.Nodes;

namespace Backend.Client.Http;

public sealed partial class HttpBackendServer
{
    /// <inheritdoc/>
    public BackendResult GetLeaderboardList(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult GetLeaderboardTop(string? session, string uuid, int limit) => Send(session, new() { ["uuid"] = uuid, ["limit"] = limit });

    /// <inheritdoc/>
    public BackendResult GetMyLeaderboardRank(string? session, string uuid) => Send(session, new() { ["uuid"] = uuid });

    /// <inheritdoc/>
    public BackendResult UpdateScore(string? session, string uuid, string table, string? inDate, ColumnSet columns) =>
        SendChecked(session, () => new JsonObject { ["uuid"] = uuid, ["table"] = table, ["inDate"] = inDate, ["columns"] = WireFormat.Columns(columns, table) });

    /// <inheritdoc/>
    public BackendResult GetNoticeList(string? session, int limit) => Send(session, new() { ["limit"] = limit });

    /// <inheritdoc/>
    public BackendResult GetEventList(string? session, int limit) => Send(session, new() { ["limit"] = limit });

    /// <inheritdoc/>
    public BackendResult GetGuildList(string? session, int limit) => Send(session, new() { ["limit"] = limit });

    /// <inheritdoc/>
    public BackendResult GetMyGuild(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult ApplyGuild(string? session, string? guildInDate) => Send(session, new() { ["guildInDate"] = guildInDate });

    /// <inheritdoc/>
    public BackendResult WithdrawGuild(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult CreateGuild(string? session, string? guildName, int goodsCount) =>
        Send(session, new() { ["guildName"] = guildName, ["goodsCount"] = goodsCount });

    /// <inheritdoc/>
    public BackendResult GetQuestionList(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult SendQuestion(string? session, int type, string? title, string? content) =>
        Send(session, new() { ["type"] = type, ["title"] = title, ["content"] = content });

    /// <inheritdoc/>
    public BackendResult GetPostList(string? session, int type, int limit) => Send(session, new() { ["type"] = type, ["limit"] = limit });

    /// <inheritdoc/>
    public BackendResult ReceivePosts(string? session, int type, IReadOnlyList<string> inDates, IReadOnlyList<TransactionEntry> rows) =>
        SendChecked(session, () => new JsonObject { ["type"] = type, ["inDates"] = Texts(inDates), ["rows"] = WireFormat.Entries(rows) });

    /// <inheritdoc/>
    public BackendResult CheckCoupon(string? session, string? code) => Send(session, new() { ["code"] = code });

    /// <inheritdoc/>
    public BackendResult RedeemCoupon(string? session, string? code, IReadOnlyList<TransactionEntry> rows) =>
        SendChecked(session, () => new JsonObject { ["code"] = code, ["rows"] = WireFormat.Entries(rows) });
}
