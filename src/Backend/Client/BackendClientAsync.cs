namespace Backend.Client;

/// <summary>The asynchronous form of every client call: the same arguments and a callback for the result.</summary>
public static partial class BackendClientAsync
{
    /// <summary>Asynchronous form of <see cref="IBackendClient.GetAccessTokenFromCode"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetAccessTokenFromCode(this IBackendClient client, string code, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetAccessTokenFromCode(code), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.AuthorizeFederation"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void AuthorizeFederation(this IBackendClient client, string accessToken, string federationType, Action<BackendResult> callback) =>
        client.RunAsync(c => c.AuthorizeFederation(accessToken, federationType), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.CustomSignUp"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void CustomSignUp(this IBackendClient client, string id, string password, Action<BackendResult> callback) =>
        client.RunAsync(c => c.CustomSignUp(id, password), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.CustomLogin"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void CustomLogin(this IBackendClient client, string id, string password, Action<BackendResult> callback) =>
        client.RunAsync(c => c.CustomLogin(id, password), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.SignOut"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void SignOut(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.SignOut(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.WithdrawAccount"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void WithdrawAccount(this IBackendClient client, int graceHours, Action<BackendResult> callback) =>
        client.RunAsync(c => c.WithdrawAccount(graceHours), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetUserInfo"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetUserInfo(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetUserInfo(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.CheckNicknameDuplication"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void CheckNicknameDuplication(this IBackendClient client, string nickname, Action<BackendResult> callback) =>
        client.RunAsync(c => c.CheckNicknameDuplication(nickname), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.CreateNickname"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void CreateNickname(this IBackendClient client, string nickname, Action<BackendResult> callback) =>
        client.RunAsync(c => c.CreateNickname(nickname), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetChartList"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetChartList(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetChartList(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetChartContents"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetChartContents(this IBackendClient client, string fileId, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetChartContents(fileId), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetChartAndSave"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetChartAndSave(this IBackendClient client, string fileId, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetChartAndSave(fileId), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.InsertLog"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void InsertLog(this IBackendClient client, string logType, ColumnSet columns, int expireDays, Action<BackendResult> callback)
    {
        var copy = columns.Clone();
        client.RunAsync(c => c.InsertLog(logType, copy, expireDays), callback);
    }

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetPaidTotal"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetPaidTotal(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetPaidTotal(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.PutPushToken"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void PutPushToken(this IBackendClient client, string token, bool nightConsent, Action<BackendResult> callback) =>
        client.RunAsync(c => c.PutPushToken(token, nightConsent), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.DeletePushToken"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void DeletePushToken(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.DeletePushToken(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.SetNightPushConsent"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void SetNightPushConsent(this IBackendClient client, bool on, Action<BackendResult> callback) =>
        client.RunAsync(c => c.SetNightPushConsent(on), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.Initialize"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void Initialize(this IBackendClient client, ServerProfile profile, Action<BackendResult> callback) =>
        client.RunAsync(c => c.Initialize(profile), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetServerTime"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetServerTime(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetServerTime(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetServerStatus"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetServerStatus(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetServerStatus(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetLatestVersion"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetLatestVersion(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetLatestVersion(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetTempNotice"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetTempNotice(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetTempNotice(), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.LoadProfanityList"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void LoadProfanityList(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.LoadProfanityList(), callback);
}
