/*
 * Registers the calls on table rows, transactions, charts, logs, push settings and purchases. Each
 * one takes the session first and hands it to the server, which ties the call to a player; no
 * handler accepts a player id from the body. The readers check only the shape of the arguments, so
 * table names, row keys and numeric ranges pass through as given.
 */
using Backend.Client;

namespace Backend.Http;

internal static partial class CallRoutes
{
    private static void AddTables(Dictionary<string, Func<IBackendServer, CallArguments, Reply>> routes)
    {
        Add(routes, nameof(IBackendServer.InsertRow), (s, a) => s.InsertRow(a.Session, a.Text("table"), a.Columns("columns")));
        Add(routes, nameof(IBackendServer.GetMyData), (s, a) => s.GetMyData(a.Session, a.Text("table")));
        Add(routes, nameof(IBackendServer.GetMyRow), (s, a) => s.GetMyRow(a.Session, a.Text("table"), a.Text("inDate")));
        // Unlike GetMyRow and DeleteMyRow, which refuse a call without inDate, this one passes
        // null on to the server.
        Add(routes, nameof(IBackendServer.UpdateMyRow), (s, a) => s.UpdateMyRow(a.Session, a.Text("table"), a.OptionalText("inDate"), a.Columns("columns")));
        Add(routes, nameof(IBackendServer.DeleteMyRow), (s, a) => s.DeleteMyRow(a.Session, a.Text("table"), a.Text("inDate")));
        // A single entry that EntryOf cannot read refuses the whole transaction before the server
        // sees any of it.
        Add(routes, nameof(IBackendServer.TransactionWrite), (s, a) => s.TransactionWrite(a.Session, a.Entries("entries")));
        Add(routes, nameof(IBackendServer.TransactionRead), (s, a) => s.TransactionRead(a.Session, a.Entries("entries")));
        Add(routes, nameof(IBackendServer.GetChartList), (s, a) => s.GetChartList(a.Session));
        Add(routes, nameof(IBackendServer.GetChartContents), (s, a) => s.GetChartContents(a.Session, a.Text("fileId")));
        Add(routes, nameof(IBackendServer.InsertLog), (s, a) => s.InsertLog(a.Session, a.Text("logType"), a.Columns("columns"), a.Int("expireDays")));
        Add(routes, nameof(IBackendServer.GetPaidTotal), (s, a) => s.GetPaidTotal(a.Session));
        // Consent must be JSON true or false; the text "true" is refused.
        Add(routes, nameof(IBackendServer.PutPushToken), (s, a) => s.PutPushToken(a.Session, a.Text("token"), a.Bool("nightConsent")));
        Add(routes, nameof(IBackendServer.DeletePushToken), (s, a) => s.DeletePushToken(a.Session));
        Add(routes, nameof(IBackendServer.SetNightPushConsent), (s, a) => s.SetNightPushConsent(a.Session, a.Bool("on")));
        // The price is a 64-bit whole number: 3000000000 is accepted, 9.99 is refused.
        Add(routes, nameof(IBackendServer.RecordPurchase), (s, a) => s.RecordPurchase(a.Session, a.Text("transactionId"), a.Text("productId"), a.Long("price")));
        Add(routes, nameof(IBackendServer.GetUnacknowledgedPurchases), (s, a) => s.GetUnacknowledgedPurchases(a.Session));
    }
}
