using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Game.Data;
using Game.Windows.UI;

namespace Game.StartUp.Settings.UI;

// Save now, and save and quit. Both wait, frame by frame, until the backend's request queue is empty before the
// synchronous write, so no queued write overtakes it.
public sealed partial class SetupMenu
{
    private Coroutine? _quitting;

    /// <summary>Calls waiting in the backend's request queue; the connection manager's queue unless set.</summary>
    public Func<int> PendingRequestCount { get; set; } = QuitAndSave.PendingRequests;

    private int PendingRequests => PendingRequestCount();

    /// <summary>Saves the settings and the game now.</summary>
    public void Save() => StartCoroutine(SaveNow());

    /// <summary>Saves the settings and the game, then quits; ignored while one runs.</summary>
    public void SaveAndQuit()
    {
        if (b) return;
        b = true;
        savepanel?.SetActive(true);
        _quitting = StartCoroutine(SaveThenQuit());
    }

    private IEnumerator SaveNow()
    {
        savepanel?.SetActive(true);
        SetUpSettingManager.SaveData();
        yield return new WaitForEndOfFrame();
        Debug.Log($"remain {PendingRequests}");
        yield return new WaitForSeconds(1);
        yield return new WaitUntil(() => PendingRequests == 0);
        UDsL.Current.SyncSave();
        yield return new WaitForEndOfFrame();
        savepanel?.SetActive(false);
        Debug.Log("--- 바로 저장하기 ---");
    }

    private IEnumerator SaveThenQuit()
    {
        SetUpSettingManager.SaveData();
        yield return new WaitForEndOfFrame();
        yield return QuitAndSave.Run(PendingRequestCount, QuitSaved);
    }

    private void QuitSaved(bool saved)
    {
        _quitting = null;
        savepanel?.SetActive(false);
        if (saved)
        {
            Application.Quit();
            return;
        }
        Manager?.SetPopUpUI("저장실패", "카페에 문의해주세요", PopUpUI.ClosingType);
        b = false;
    }

    // A window closed in the middle of a save-and-quit stops its routine; the next press must be able to start one.
    private void StopQuitting()
    {
        if (_quitting is null) return;
        _quitting = null;
        b = false;
        savepanel?.SetActive(false);
    }
}
