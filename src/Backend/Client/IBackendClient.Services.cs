namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>The published charts: {"rows": [{"chartName", "chartExplain", "selectedChartFileId"}]}.</summary>
    BackendResult GetChartList();

    /// <summary>The rows of a chart file: {"rows": [...]}.</summary>
    BackendResult GetChartContents(string fileId);

    /// <summary>The cached reply text of a chart file, or "" when it is not cached.</summary>
    string GetLocalChartData(string fileId);

    /// <summary>Fetches a chart file and stores its reply text in the local cache.</summary>
    BackendResult GetChartAndSave(string fileId);

    /// <summary>Writes a game log of the player, kept for the given days.</summary>
    BackendResult InsertLog(string logType, ColumnSet columns, int expireDays);

    /// <summary>The player's paid-currency total: {"total": whole number}.</summary>
    BackendResult GetPaidTotal();

    /// <summary>Registers the push token with the night-push consent.</summary>
    BackendResult PutPushToken(string token, bool nightConsent);

    /// <summary>Withdraws the push token.</summary>
    BackendResult DeletePushToken();

    /// <summary>Sets the night-push consent.</summary>
    BackendResult SetNightPushConsent(bool on);
}
