using Backend.Client;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;

namespace Game.Battle.Stage;

// The stage boss died: the clear and its report, the day's record, and the move to the next stage.
public sealed partial class StagePlanner
{
    /// <summary>
    /// Clears the current stage (the boss of the boss scene died): a first clear raises the cleared stage; every
    /// clear is reported as <see cref="StageCleared"/>; a better key than the day's record goes to the stage
    /// leaderboard; then the player moves on to the next stage (or stays on the last one). Ignored while a scene
    /// change runs.
    /// </summary>
    public void StageClear()
    {
        if (_isChanging) return;
        var clear = ClearNumber.Key;
        var current = CurrentNumber;
        var key = current.Key;
        var firstClear = clear < key;
        if (firstClear)
        {
            _clearGrade.Get = current.grade;
            _clearMain.Get = current.main;
            _clearSub.Get = current.sub;
        }
        GameContext.Current.Events.Raise(new StageCleared(key, firstClear));
        if (_record < key)
        {
            _record = key;
            // A run without a store (the field test scene, the benchmarks) has no leaderboard to send the record to.
            GameContext.Current.TryRegistered<UDsL>()?.SaveRanking(Table, 0, new ColumnSet().Set(RecordColumn, (int)key));
        }
        if (key < _maximumStage)
        {
            Advance(current);
            SaveData();
            if (_isContinue) ToBossStage(false);
            else ToFieldStage(false);
            return;
        }
        // The last stage: nothing to advance to. Its first clear is recorded at once, so a quit right after it
        // cannot lose the clear (no later stage move would record it).
        if (firstClear) SaveData();
        _isContinue = false;
        ToFieldStage(false);
    }

    private void Advance(StageNumber current)
    {
        var (grade, main, sub) = (current.grade, current.main, current.sub + 1);
        if (sub > LastSub(grade, main))
        {
            sub = 1;
            main++;
            if (main > LastMain(grade))
            {
                main = 1;
                grade++;
            }
        }
        var next = new StageNumber(grade, main, sub);
        SetCurrent(next);
        if (MaxNumber.Key < next.Key)
        {
            _maxGrade.Get = grade;
            _maxMain.Get = main;
            _maxSub.Get = sub;
        }
    }

    // A stage outside the loaded chart counts as the end of its main and grade, so the player moves on to the
    // next grade's first stage instead of the game failing on a shortened chart.
    private ulong LastSub(ulong grade, ulong main) =>
        grade < (ulong)_infos.Count && main < (ulong)_infos[(int)grade]._main.Count
            ? (ulong)(_infos[(int)grade]._main[(int)main]._sub.Count - 1)
            : 0;

    private ulong LastMain(ulong grade) => grade < (ulong)_infos.Count ? (ulong)(_infos[(int)grade]._main.Count - 1) : 0;
}
