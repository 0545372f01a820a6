using Backend.Chat;
using Backend.Server;

namespace Backend.Client;

/// <summary>
/// What a <see cref="BackendClient"/> asks of its server: the embedded <see cref="LocalServer"/> in this process, or a
/// shared server over the network. Every player call names the caller's session token; the server binds the call to
/// that session's player and checks it as it would for any caller.
/// </summary>
public interface IBackendServer
{
    /// <summary>The request limit the client counts against before it sends.</summary>
    RequestLimit RequestLimit { get; }

    /// <summary>Opens a chat connection that speaks for whoever the session names at each request.</summary>
    IChatClient OpenChat(Func<string?> session, IChatListener listener, string avatar);

    /// <summary>Checks a client id and its signature key.</summary>
    BackendResult VerifyProfile(string clientAppId, string signatureKey);

    /// <summary>The server's clock.</summary>
    BackendResult GetServerTime();

    /// <summary>Online, maintenance or offline.</summary>
    BackendResult GetServerStatus();

    /// <summary>The newest published app version.</summary>
    BackendResult GetLatestVersion();

    /// <summary>The temporary notice, when one is up.</summary>
    BackendResult GetTempNotice();

    /// <summary>The words the profanity filter refuses.</summary>
    BackendResult GetProfanityList();

    /// <summary>The terms and privacy policy.</summary>
    BackendResult GetPolicy();

    /// <summary>Trades a platform's one-time code for an access token.</summary>
    BackendResult ExchangeAccessCode(string code);

    /// <summary>Signs in (or up) with a platform's access token.</summary>
    SignInReply AuthorizeFederation(string accessToken, string federationType);

    /// <summary>Makes a custom account and signs it in on the device.</summary>
    SignInReply CustomSignUp(string id, string password, string deviceToken);

    /// <summary>Signs a custom account in on the device.</summary>
    SignInReply CustomLogin(string id, string password, string deviceToken);

    /// <summary>Ends the session.</summary>
    BackendResult SignOut(string? session);

    /// <summary>Withdraws the session's account after a grace period.</summary>
    BackendResult WithdrawAccount(string? session, int graceHours);

    /// <summary>The session's account.</summary>
    BackendResult GetUserInfo(string? session);

    /// <summary>Whether a nickname is free and allowed.</summary>
    BackendResult CheckNicknameDuplication(string? session, string nickname);

    /// <summary>Gives the account its nickname and writes its new-player rows in the same transaction.</summary>
    BackendResult CreateNickname(string? session, string nickname, IReadOnlyList<TransactionEntry> newPlayerRows);

    /// <summary>Creates the player's row of a table.</summary>
    BackendResult InsertRow(string? session, string table, ColumnSet columns);

    /// <summary>The player's rows of a table.</summary>
    BackendResult GetMyData(string? session, string table);

    /// <summary>One row of the player's by id.</summary>
    BackendResult GetMyRow(string? session, string table, string inDate);

    /// <summary>Sets columns of the player's row (by id, or the latest when the id is null).</summary>
    BackendResult UpdateMyRow(string? session, string table, string? inDate, ColumnSet columns);

    /// <summary>Deletes one row of the player's.</summary>
    BackendResult DeleteMyRow(string? session, string table, string inDate);

    /// <summary>Writes several of the player's rows in one transaction.</summary>
    BackendResult TransactionWrite(string? session, IReadOnlyList<TransactionEntry> entries);

    /// <summary>Reads several of the player's rows at one moment.</summary>
    BackendResult TransactionRead(string? session, IReadOnlyList<TransactionEntry> entries);

    /// <summary>The published charts.</summary>
    BackendResult GetChartList(string? session);

    /// <summary>One chart's rows.</summary>
    BackendResult GetChartContents(string? session, string fileId);

    /// <summary>Appends a game log of the player's.</summary>
    BackendResult InsertLog(string? session, string logType, ColumnSet columns, int expireDays);

    /// <summary>The player's paid-currency total.</summary>
    BackendResult GetPaidTotal(string? session);

    /// <summary>Registers the device's push token.</summary>
    BackendResult PutPushToken(string? session, string token, bool nightConsent);

    /// <summary>Forgets the device's push token.</summary>
    BackendResult DeletePushToken(string? session);

    /// <summary>Turns night-time pushes on or off.</summary>
    BackendResult SetNightPushConsent(string? session, bool on);

    /// <summary>The realtime news after a cursor.</summary>
    BackendResult GetNotifications(string? session, long afterId);

    /// <summary>The leaderboards.</summary>
    BackendResult GetLeaderboardList(string? session);

    /// <summary>The top of a leaderboard.</summary>
    BackendResult GetLeaderboardTop(string? session, string uuid, int limit);

    /// <summary>The player's place on a leaderboard.</summary>
    BackendResult GetMyLeaderboardRank(string? session, string uuid);

    /// <summary>Sets the player's score row and the leaderboard together.</summary>
    BackendResult UpdateScore(string? session, string uuid, string table, string? inDate, ColumnSet columns);

    /// <summary>The notices.</summary>
    BackendResult GetNoticeList(string? session, int limit);

    /// <summary>The events.</summary>
    BackendResult GetEventList(string? session, int limit);

    /// <summary>The guilds.</summary>
    BackendResult GetGuildList(string? session, int limit);

    /// <summary>The player's guild.</summary>
    BackendResult GetMyGuild(string? session);

    /// <summary>Applies to a guild.</summary>
    BackendResult ApplyGuild(string? session, string? guildInDate);

    /// <summary>Leaves the guild.</summary>
    BackendResult WithdrawGuild(string? session);

    /// <summary>Founds a guild.</summary>
    BackendResult CreateGuild(string? session, string? guildName, int goodsCount);

    /// <summary>The player's inquiries.</summary>
    BackendResult GetQuestionList(string? session);

    /// <summary>Sends an inquiry.</summary>
    BackendResult SendQuestion(string? session, int type, string? title, string? content);

    /// <summary>The player's mail of a type.</summary>
    BackendResult GetPostList(string? session, int type, int limit);

    /// <summary>Receives mail and writes its rewards in the same transaction.</summary>
    BackendResult ReceivePosts(string? session, int type, IReadOnlyList<string> inDates, IReadOnlyList<TransactionEntry> rows);

    /// <summary>Whether a coupon code can be redeemed.</summary>
    BackendResult CheckCoupon(string? session, string? code);

    /// <summary>Redeems a coupon and writes its rewards in the same transaction.</summary>
    BackendResult RedeemCoupon(string? session, string? code, IReadOnlyList<TransactionEntry> rows);

    /// <summary>Records a store purchase that waits for delivery.</summary>
    BackendResult RecordPurchase(string? session, string transactionId, string productId, long price);

    /// <summary>The player's purchases not yet delivered.</summary>
    BackendResult GetUnacknowledgedPurchases(string? session);
}
