using System.Text.Json;
using Backend.Client;
using Engine.Core;
using Game.Data;
using Game.StartUp.SignIn;

namespace Game.StartUp.Connection;

// The version check, the temporary notice and the paid-currency total of the start-up.
public sealed partial class BackendManager
{
    /// <summary>The published update type that forces the update.</summary>
    public const string ForcedUpdateType = "2";

    /// <summary>The published update type that only suggests it.</summary>
    public const string OptionalUpdateType = "1";

    /// <summary>
    /// Compares the app's version with the latest published one: an equal or older one, an optional update or a
    /// failed check go on (<paramref name="after"/> true); a forced update opens its window and goes no further.
    /// </summary>
    public void CompareVersion(Action<bool> after)
    {
        var result = Client?.GetLatestVersion();
        if (result is not { IsSuccess: true })
        {
            Debug.Log("#! " + result?.StatusCode + " " + result?.Message);
            after(true);
            return;
        }
        var appText = StartUpSettings.Current.AppVersion;
        var latestText = (string?)result.Json?["version"] ?? "";
        if (!Version.TryParse(appText, out var app) || !Version.TryParse(latestText, out var latest))
        {
            Debug.Log($"#! version not readable: {appText} vs {latestText}");
            after(true);
            return;
        }
        Debug.Log(app + " vs " + latest);
        if (latest <= app)
        {
            after(true);
            return;
        }
        var type = (string?)result.Json?["type"];
        if (type == OptionalUpdateType)
        {
            after(true);
            return;
        }
        StartUpStopped = true;
        if (type == ForcedUpdateType) BackendUiManager?.SetVersionCheckUI();
    }

    /// <summary>Asks for the temporary notice; one in use shows its window when the reply comes.</summary>
    public void OnNoticeCheck() => Client?.GetTempNotice(result =>
    {
        if (!result.IsSuccess || result.Json is null) return;
        try
        {
            if (result.Json["isUse"]?.GetValue<bool>() != true) return;
            var parts = ((string?)result.Json["contents"] ?? "").Split("//");
            BackendUiManager?.SetTempNoticeUI(parts[0], parts[1]);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or IndexOutOfRangeException or JsonException)
        {
            Debug.Log("temporary notice not shown: " + error.Message);
        }
    });

    private void ReadPaidTotal() => Client?.GetPaidTotal(result =>
    {
        if (!result.IsSuccess || !ulong.TryParse(result.Json?["total"]?.ToString(), out var total)) return;
        PaidTotal = total;
        PaidCurrencyTotal.Get().Set(total);
    });
}
