/*
 * Registers the leaderboard, notice, guild, question, post and coupon calls in the table shared
 * with the other Add methods, so a name used here must not occur there. Each handler passes the
 * session on as it came, null included, and wraps the server's result in a Reply without a token.
 * Whether an argument is read with Text or OptionalText decides who answers when it is absent:
 * Text refuses the call here, OptionalText lets the server see null.
 */
using Backend.Client;

namespace Backend.Http;

internal static partial class CallRoutes
{
    private static void AddCommunity(Dictionary<string, Func<IBackendServer, CallArguments, Reply>> routes)
    {
        Add(routes, nameof(IBackendServer.GetLeaderboardList), (s, a) => s.GetLeaderboardList(a.Session));
        Add(routes, nameof(IBackendServer.GetLeaderboardTop), (s, a) => s.GetLeaderboardTop(a.Session, a.Text("uuid"), a.Int("limit")));
        Add(routes, nameof(IBackendServer.GetMyLeaderboardRank), (s, a) => s.GetMyLeaderboardRank(a.Session, a.Text("uuid")));
        // Only inDate may be left out; a number in its place is still refused as mistyped.
        Add(routes, nameof(IBackendServer.UpdateScore), (s, a) =>
            s.UpdateScore(a.Session, a.Text("uuid"), a.Text("table"), a.OptionalText("inDate"), a.Columns("columns")));
        Add(routes, nameof(IBackendServer.GetNoticeList), (s, a) => s.GetNoticeList(a.Session, a.Int("limit")));
        Add(routes, nameof(IBackendServer.GetEventList), (s, a) => s.GetEventList(a.Session, a.Int("limit")));
        Add(routes, nameof(IBackendServer.GetGuildList), (s, a) => s.GetGuildList(a.Session, a.Int("limit")));
        Add(routes, nameof(IBackendServer.GetMyGuild), (s, a) => s.GetMyGuild(a.Session));
        Add(routes, nameof(IBackendServer.ApplyGuild), (s, a) => s.ApplyGuild(a.Session, a.OptionalText("guildInDate")));
        Add(routes, nameof(IBackendServer.WithdrawGuild), (s, a) => s.WithdrawGuild(a.Session));
        Add(routes, nameof(IBackendServer.CreateGuild), (s, a) => s.CreateGuild(a.Session, a.OptionalText("guildName"), a.Int("goodsCount")));
        Add(routes, nameof(IBackendServer.GetQuestionList), (s, a) => s.GetQuestionList(a.Session));
        Add(routes, nameof(IBackendServer.SendQuestion), (s, a) => s.SendQuestion(a.Session, a.Int("type"), a.OptionalText("title"), a.OptionalText("content")));
        Add(routes, nameof(IBackendServer.GetPostList), (s, a) => s.GetPostList(a.Session, a.Int("type"), a.Int("limit")));
        // Arguments are read left to right, so if both lists are malformed the caller hears about
        // inDates only. Empty arrays pass both readers.
        Add(routes, nameof(IBackendServer.ReceivePosts), (s, a) => s.ReceivePosts(a.Session, a.Int("type"), a.Texts("inDates"), a.Entries("rows")));
        Add(routes, nameof(IBackendServer.CheckCoupon), (s, a) => s.CheckCoupon(a.Session, a.OptionalText("code")));
        // A missing code reaches the server as null, but missing rows are refused here; a coupon
        // without rows needs an explicit [].
        Add(routes, nameof(IBackendServer.RedeemCoupon), (s, a) => s.RedeemCoupon(a.Session, a.OptionalText("code"), a.Entries("rows")));
    }
}
