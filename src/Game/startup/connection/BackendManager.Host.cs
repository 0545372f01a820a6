using Backend.Client;
using Engine.Core;
using Game.Community;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.Abilities;
using Game.Platform;
using Game.StartUp.Analytics;

namespace Game.StartUp.Connection;

// What the player-data store and other backend users take from the connection manager.
public sealed partial class BackendManager : IBackendHost, IPlayerDataPeers
{
    bool IBackendHost.IsError
    {
        get => IsError;
        set
        {
            if (value) RaiseError();
        }
    }

    /// <summary>Shows the one popup for errors and notices; type 2 closes the app when dismissed.</summary>
    public void SetPopUpUI(string title, string text, int type)
    {
        if (_uimanager is { } ui) ui.SetPopUpUI(title, text, type);
        else Debug.LogWarning($"popup without a window manager: {title} / {text}");
    }

    /// <summary>Writes one line to the developers' debug log.</summary>
    public void DebugLog(string line) => Debug.Log(line);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time, on the main thread.</summary>
    public void RunLater(double seconds, Action action) => StartCoroutine(After(seconds, action));

    ColumnSet IPlayerDataPeers.AttendanceInitParam() => Attendance.InitParam();

    ColumnSet IPlayerDataPeers.GetAbilityParam() => AbilityGrowth.Get.GetAbilityParam() ?? new();

    ColumnSet IPlayerDataPeers.GetEquipmentParams() => EquipmentManager.Get().GetEquipmentParams() ?? new();

    ColumnSet IPlayerDataPeers.GetSkillParam() => SkillGrowth.Get().GetSkillParam();

    void IPlayerDataPeers.OnFailSave(string errorCode, string message)
    {
        Debug.LogError($"save failed: {errorCode} {message}");
        // Also the last save on the way out, which asks for nothing the run may lack.
        GameContext.Current.TryRegistered<Funnel>()?.OnFailSave(errorCode, message);
    }

    private static System.Collections.IEnumerator After(double seconds, Action action)
    {
        yield return new WaitForSecondsRealtime((float)seconds);
        action();
    }
}
