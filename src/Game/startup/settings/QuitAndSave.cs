using System.Collections;
using Engine.Core;
using Game.Data;
using Game.Platform;
using Game.StartUp.Connection;

namespace Game.StartUp.Settings;

/// <summary>
/// The save before the app closes, one sequence for the quit panel and the settings window's save-and-quit: the exit
/// time is stored for the offline reward, every queued backend request goes out, then every recorded change is
/// written in one transaction. The window that runs it decides what the outcome does.
/// </summary>
public static class QuitAndSave
{
    /// <summary>
    /// Runs the sequence as a routine, waiting frame by frame while <paramref name="pendingRequests"/> is above 0, so no
    /// queued write overtakes the final one; <paramref name="saved"/> hears whether the write went through (false when
    /// there is no store to write), and nothing when the store gives up behind a popup of its own (a run already in
    /// error, a lost connection).
    /// </summary>
    public static IEnumerator Run(Func<int> pendingRequests, Action<bool> saved)
    {
        // The way out runs from any screen, so it takes what the run has and asks for nothing it may lack.
        GameContext.Current.TryRegistered<BackendManager>()?.Attendance.SaveExitDay();
        yield return new WaitForEndOfFrame();
        Debug.Log($"remain {pendingRequests()}");
        yield return new WaitForEndOfFrame();
        yield return new WaitUntil(() => pendingRequests() == 0);
        if (GameContext.Current.TryRegistered<UDsL>() is { } store) store.SyncSaveforQuit(saved);
        else saved(false);
    }

    /// <summary>Calls waiting in the connection manager's ordered request queue.</summary>
    public static int PendingRequests() => GameContext.Current.TryRegistered<BackendManager>()?.Client?.SendQueue.UnprocessedCount ?? 0;
}
