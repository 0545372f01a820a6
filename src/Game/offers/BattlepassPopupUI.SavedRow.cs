using Game.Core.Saving;
using Game.Data;
using static Game.Platform.BackendVQConstants;

namespace Game.Offers;

// Table BattlePass: the owned flags and the claimed-reward masks. The counters are read from the Remains row by
// BattlepassCounter before this row.
public partial class BattlepassPopupUI : ISavedModel
{
    /// <inheritdoc/>
    public TableName Table => BattlePassRow.Table;

    /// <summary>
    /// Takes the owned flags and masks from the BattlePass row, then draws every track from the counters, the best
    /// cleared stage and the player level, recording nothing.
    /// </summary>
    /// <exception cref="SavedRowException">A key is missing or no integer; nothing is changed.</exception>
    public void Load(SavedRow row)
    {
        var owned = new int[Tracks, Steps];
        var free = new int[Tracks, Steps];
        var pay = new int[Tracks, Steps];
        for (var t = 0; t < Tracks; t++)
            for (var s = 0; s < Steps; s++)
                (owned[t, s], free[t, s], pay[t, s]) = (row.GetInt(BattlePassRow.OwnedKey(t, s)),
                    row.GetInt(BattlePassRow.MaskKey(t, s, false)), row.GetInt(BattlePassRow.MaskKey(t, s, true)));
        Array.Copy(owned, _steps, owned.Length);
        Array.Copy(free, _freeRewards, free.Length);
        Array.Copy(pay, _payRewards, pay.Length);
        CheckKillProgress(0, true, false);
        CheckSommonProgress(0, true, false);
        UpdateStageProgress();
        UpdateLevelProgress();
    }

    /// <summary>Records every owned flag and mask.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        for (var t = 0; t < Tracks; t++)
            for (var s = 0; s < Steps; s++)
            {
                recorder.AddParamData(Table, BattlePassRow.OwnedKey(t, s), _steps[t, s]);
                recorder.AddParamData(Table, BattlePassRow.MaskKey(t, s, false), _freeRewards[t, s]);
                recorder.AddParamData(Table, BattlePassRow.MaskKey(t, s, true), _payRewards[t, s]);
            }
    }
}
