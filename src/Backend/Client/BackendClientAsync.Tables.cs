namespace Backend.Client;

public static partial class BackendClientAsync
{
    /// <summary>Asynchronous form of <see cref="IBackendClient.InsertRow"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void InsertRow(this IBackendClient client, string table, ColumnSet columns, Action<BackendResult> callback)
    {
        var copy = columns.Clone();
        client.RunAsync(c => c.InsertRow(table, copy), callback);
    }

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetMyData"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetMyData(this IBackendClient client, string table, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetMyData(table), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetMyRow"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetMyRow(this IBackendClient client, string table, string inDate, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetMyRow(table, inDate), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.UpdateMyRow"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void UpdateMyRow(this IBackendClient client, string table, string inDate, ColumnSet columns, Action<BackendResult> callback)
    {
        var copy = columns.Clone();
        client.RunAsync(c => c.UpdateMyRow(table, inDate, copy), callback);
    }

    /// <summary>Asynchronous form of <see cref="IBackendClient.UpdateMyLatestRow"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void UpdateMyLatestRow(this IBackendClient client, string table, ColumnSet columns, Action<BackendResult> callback)
    {
        var copy = columns.Clone();
        client.RunAsync(c => c.UpdateMyLatestRow(table, copy), callback);
    }

    /// <summary>Asynchronous form of <see cref="IBackendClient.DeleteMyRow"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void DeleteMyRow(this IBackendClient client, string table, string inDate, Action<BackendResult> callback) =>
        client.RunAsync(c => c.DeleteMyRow(table, inDate), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.TransactionWrite"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void TransactionWrite(this IBackendClient client, IReadOnlyList<TransactionEntry> entries, Action<BackendResult> callback)
    {
        var copy = entries.ToArray();
        client.RunAsync(c => c.TransactionWrite(copy), callback);
    }

    /// <summary>Asynchronous form of <see cref="IBackendClient.TransactionRead"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void TransactionRead(this IBackendClient client, IReadOnlyList<TransactionEntry> entries, Action<BackendResult> callback)
    {
        var copy = entries.ToArray();
        client.RunAsync(c => c.TransactionRead(copy), callback);
    }
}
