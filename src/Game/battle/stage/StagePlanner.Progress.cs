using Game.Core.Saving;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Battle.Stage;

// The highest cleared stage, the stage being played and the highest stage reached, and how they are saved.
public sealed partial class StagePlanner
{
    private readonly HiddenLong _clearGrade = new(1), _clearMain = new(1), _clearSub = new(0);
    private readonly HiddenLong _currentGrade = new(1), _currentMain = new(1), _currentSub = new(1);
    private readonly HiddenLong _maxGrade = new(1), _maxMain = new(1), _maxSub = new(1);
    private double _record;
    private bool _isContinue;

    /// <summary>Raised when the continue choice changes, so the player options can store it.</summary>
    public event Action<bool>? ContinueChanged;

    /// <summary>The highest cleared stage.</summary>
    public StageNumber ClearNumber => new(_clearGrade.Get, _clearMain.Get, _clearSub.Get);

    /// <summary>The stage being played.</summary>
    public StageNumber CurrentNumber => new(_currentGrade.Get, _currentMain.Get, _currentSub.Get);

    /// <summary>The highest stage reached, the limit of the stage select screen.</summary>
    public StageNumber MaxNumber => new(_maxGrade.Get, _maxMain.Get, _maxSub.Get);

    /// <summary>Whether the current stage has not been cleared before (a boss then pays its rewards).</summary>
    public bool IsFirstClear => CurrentNumber.Key > ClearNumber.Key;

    /// <summary>The day's best stage key, uploaded to the stage leaderboard.</summary>
    public double Record => _record;

    /// <summary>After a boss clear, go straight on to the next boss. A change is passed on to the player options.</summary>
    public bool IsContinue
    {
        get => _isContinue;
        set
        {
            if (value == _isContinue) return;
            _isContinue = value;
            ContinueChanged?.Invoke(value);
        }
    }

    /// <summary>Writes the continue choice the same way as <see cref="IsContinue"/> (for a scene-bound toggle).</summary>
    public void TurnOnBreakthrough(bool on) => IsContinue = on;

    /// <summary>Sets the continue choice from the stored options without passing it on again.</summary>
    public void Init(bool isContinueStage) => _isContinue = isContinueStage;

    /// <summary>Restores the saved "stage" cells and the day's record; a negative cell leaves its value.</summary>
    public void Init(StageData data, double record)
    {
        _record = record;
        var cells = Cells();
        for (var i = 0; i < cells.Length && i < data.data.Length; i++) cells[i].GetInt = data.data[i];
    }

    /// <summary>Records the nine "stage" cells in table Remains; the network write follows with the next save.</summary>
    public void SaveData() => Write(IPlayerDataRecorder.Current);

    /// <summary>The daily reset: the day's record falls to 0.</summary>
    public void Refill() => _record = 0;

    /// <summary>
    /// Moves to a chosen stage (the stage select screen): a target beyond the highest reached lands on it; a
    /// target with a zero part or equal to the current stage does nothing.
    /// </summary>
    public void ChangeStage(StageNumber target)
    {
        if (target.grade == 0 || target.main == 0 || target.sub == 0 || target == CurrentNumber) return;
        if (target.Key > MaxNumber.Key) target = MaxNumber;
        SetCurrent(target);
        SaveData();
        ToFieldStage(true);
    }

    private HiddenLong[] Cells() =>
    [
        _clearGrade, _clearMain, _clearSub, _currentGrade, _currentMain, _currentSub, _maxGrade, _maxMain, _maxSub,
    ];

    private void SetCurrent(StageNumber stage)
    {
        _currentGrade.Get = stage.grade;
        _currentMain.Get = stage.main;
        _currentSub.Get = stage.sub;
    }
}
