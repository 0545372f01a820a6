using Game.Battle.Stage;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Data;
using Game.Growth.Guide;
using Game.Platform;

using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Loading;

/// <summary>
/// Applies the player's saved rows, as the start-up read kept them, to every system once per run, after every
/// chart is in. It is the one place that fixes in which order the systems receive their saved state.
/// </summary>
public static partial class UserDataUpdater
{
    /// <summary>Player level.</summary>
    public static readonly string LV = LevelGrowth.LevelColumn;
    /// <summary>Experience.</summary>
    public static readonly string EXP = LevelGrowth.ExpColumn;
    /// <summary>Gold, a Stat record.</summary>
    public static readonly string GOLD = LevelGrowth.GoldColumn;
    /// <summary>Reinforce stones.</summary>
    public static readonly string RSTONE = LevelGrowth.RStoneColumn;
    /// <summary>Stage progress, nine numbers.</summary>
    public static readonly string STAGE = StagePlanner.StageColumn;
    /// <summary>Whether the current guide quest is a priority one.</summary>
    public static readonly string ISP = GuidequestManager.IsPriorityColumn;
    /// <summary>The text of "not a priority quest".</summary>
    public static readonly string ZERO = GuidequestManager.NotPriority;
    /// <summary>Priority quest index.</summary>
    public static readonly string PINDEX = GuidequestManager.PriorityIndexColumn;
    /// <summary>Main quest index.</summary>
    public static readonly string QINDEX = GuidequestManager.QuestIndexColumn;
    /// <summary>Current quest progress.</summary>
    public static readonly string TOTAL = GuidequestManager.TotalColumn;

    /// <summary>
    /// Applies every table in the fixed order; <paramref name="nickname"/> is the signed-in player's as the backend
    /// reports it. A saved row that does not read ends in a closing popup and marks the run as failed, so nothing
    /// is saved over the player's good data; the result is then false.
    /// </summary>
    public static bool LoadUserData(string nickname)
    {
        try
        {
            LoadUserTable();
            ApplyEnvironmentData();
            LoadEquipmentGrowth();
            LoadGrowthTable();
            LoadGrowth2Table();
            LoadAbilityStat();
            LoadSkillGrowth();
            LoadCurrency();
            LoadDungeonData();
            LoadArchiveData();
            LoadOwnKeyedModels();
            LoadShop();
            LoadBattlepass();
            LoadBuffs();
            Statistics.Get.Nickname = nickname;
            Statistics.Get.UpdateAll();
            LoadGiftBox();
            FollowAutoSwitches();
            return true;
        }
        catch (FormatException error)
        {
            RefuseSavedData(error);
            return false;
        }
    }

    // A row that does not read closes the game and stops saving, so nothing goes over the player's data.
    internal static void RefuseSavedData(FormatException error)
    {
        var host = IBackendHost.Current;
        host.DebugLog(error.Message);
        host.SetPopUpUI("데이터로드에러", "저장된 데이터를 읽지 못했습니다", 2);
        host.IsError = true;
    }

    private static SavedRow Row(TableName table) => new(table, UDsL.Current.LoadData(table));

    private static SavedRow Row(ISavedRowReader model) => Row(model.Table);
}
