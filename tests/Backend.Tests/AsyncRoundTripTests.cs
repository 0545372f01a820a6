/*
 * Runs one theory over a table of call names. Each case prepares a signed-up player with data to
 * act on, lets Start issue the named call with a callback, waits for the work to finish and then
 * polls. The callback records its result and its thread, which lets the test tell a finished call
 * from a delivered one.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

/// <summary>Every asynchronous call hands its result back only during Poll, on the polling thread.</summary>
public sealed class AsyncRoundTripTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Pairs a call with the status it must succeed with: 200 in some cases, 204 in others. A name
    /// added here needs a case in Start too, or the default branch throws.
    /// </summary>
    public static TheoryData<string, string> Calls => new()
    {
        { "GetServerTime", "200" }, { "GetServerStatus", "200" }, { "GetLatestVersion", "200" }, { "GetTempNotice", "200" },
        { "LoadProfanityList", "200" }, { "GetUserInfo", "200" }, { "CheckNicknameDuplication", "204" },
        { "CreateNickname", "204" }, { "InsertRow", "200" }, { "GetMyData", "200" }, { "GetMyRow", "200" },
        { "UpdateMyRow", "204" }, { "UpdateMyLatestRow", "204" }, { "DeleteMyRow", "204" }, { "TransactionWrite", "200" },
        { "TransactionRead", "200" }, { "GetChartList", "200" }, { "GetChartContents", "200" }, { "GetChartAndSave", "200" },
        { "InsertLog", "204" }, { "GetPaidTotal", "200" }, { "PutPushToken", "204" }, { "DeletePushToken", "204" },
        { "SetNightPushConsent", "204" }, { "GetAccessTokenFromCode", "200" }, { "CustomLogin", "200" },
        { "SignOut", "204" }, { "WithdrawAccount", "204" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Result_arrives_during_poll_on_the_polling_thread(string call, string status)
    {
        var client = _backend.SignedUp();
        // The row, read or changed by the Store cases, is made with the synchronous overload, so
        // it exists before the asynchronous call starts.
        var store = client.InsertRow("Store", new ColumnSet());
        // The version and the chart are published for all cases alike, though only the version and
        // chart calls need them; the chart's file id is passed on to Start.
        _backend.Server.PublishAppVersion("1.0.0", "1");
        var (fileId, _) = _backend.Server.PublishChart("DayBonus", "", [new JsonObject { ["a"] = "1" }]);
        var inDate = (string)store.Json!["inDate"]!;

        BackendResult? result = null;
        // No managed thread has the id -1, so the value cannot match the polling thread by
        // accident if the callback is never run.
        var thread = -1;
        void Done(BackendResult r)
        {
            result = r;
            thread = Environment.CurrentManagedThreadId;
        }
        Start(client, call, inDate, fileId, Done);

        // Idle means the call's work is done, yet the result must still be null. Without this wait
        // the null check would also pass for a call that was merely slow, and Poll might find
        // nothing to deliver.
        Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        Assert.Null(result);
        client.Poll();
        Assert.NotNull(result);
        // Poll runs on the test's own thread, so a callback run on a worker thread would record
        // another id.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.True(result!.IsSuccess, result.ToString());
        Assert.Equal(status, result.StatusCode);
    }

    /// <summary>
    /// Maps a name from Calls to the overload that takes a callback. The arguments are chosen so
    /// that the call succeeds against the data the test prepared, since the test demands success as
    /// well as timing.
    /// </summary>
    private static void Start(IBackendClient c, string call, string inDate, string fileId, Action<BackendResult> done)
    {
        // The one-column change shared by the update cases and the transaction write.
        var columns = new ColumnSet().Set("Pad", 0);
        switch (call)
        {
            case "GetServerTime": c.GetServerTime(done); break;
            case "GetServerStatus": c.GetServerStatus(done); break;
            case "GetLatestVersion": c.GetLatestVersion(done); break;
            case "GetTempNotice": c.GetTempNotice(done); break;
            case "LoadProfanityList": c.LoadProfanityList(done); break;
            case "GetUserInfo": c.GetUserInfo(done); break;
            // The nickname must still be free, as this case and the next one both expect success;
            // each theory case has its own backend, so they do not take it from each other.
            case "CheckNicknameDuplication": c.CheckNicknameDuplication("용사1", done); break;
            case "CreateNickname": c.CreateNickname("용사1", done); break;
            case "InsertRow": c.InsertRow("Remains", new ColumnSet(), done); break;
            case "GetMyData": c.GetMyData("Store", done); break;
            case "GetMyRow": c.GetMyRow("Store", inDate, done); break;
            case "UpdateMyRow": c.UpdateMyRow("Store", inDate, columns, done); break;
            case "UpdateMyLatestRow": c.UpdateMyLatestRow("Store", columns, done); break;
            case "DeleteMyRow": c.DeleteMyRow("Store", inDate, done); break;
            case "TransactionWrite": c.TransactionWrite([TransactionEntry.Update("Store", columns)], done); break;
            case "TransactionRead": c.TransactionRead([TransactionEntry.Read("Store")], done); break;
            case "GetChartList": c.GetChartList(done); break;
            case "GetChartContents": c.GetChartContents(fileId, done); break;
            case "GetChartAndSave": c.GetChartAndSave(fileId, done); break;
            case "InsertLog": c.InsertLog("Purchase", new ColumnSet().Set("item", "gem"), 7, done); break;
            case "GetPaidTotal": c.GetPaidTotal(done); break;
            case "PutPushToken": c.PutPushToken("push-token", true, done); break;
            case "DeletePushToken": c.DeletePushToken(done); break;
            case "SetNightPushConsent": c.SetNightPushConsent(false, done); break;
            case "GetAccessTokenFromCode": c.GetAccessTokenFromCode(c.DeviceId, done); break;
            // A 200 is expected, so the id and password have to be those of an account that
            // already exists, which here can only come from SignedUp.
            case "CustomLogin": c.CustomLogin("player1", "secret-pw", done); break;
            case "SignOut": c.SignOut(done); break;
            case "WithdrawAccount": c.WithdrawAccount(168, done); break;
            // Fails loudly on a name without a case; otherwise no call would start and the test
            // would fail later on a missing result.
            default: throw new ArgumentOutOfRangeException(nameof(call), call, null);
        }
    }
}
