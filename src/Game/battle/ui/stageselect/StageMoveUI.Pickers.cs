using Game.Core.Values;

namespace Game.Battle.UI.StageSelect;

// The three pickers and their limits. Below the highest episode every chapter and stage can be picked; in the
// highest episode the chapters up to the highest chapter; in the highest chapter the stages up to the highest stage.
public sealed partial class StageMoveUI
{
    private static StageNumber Current => Planner.CurrentNumber;

    private static StageNumber Max => Planner.MaxNumber;

    /// <summary>Resets the selection to the current stage; runs whenever the screen is enabled.</summary>
    public void ToCurrentStage()
    {
        Click();
        var max = Max;
        _selectedNumber = Current;
        var sel = _selectedNumber;
        _selectableNumber = sel.grade < max.grade
            ? new StageNumber(max.grade, ChaptersPerEpisode, StagesPerChapter)
            : new StageNumber(max.grade, max.main, sel.main < max.main ? StagesPerChapter : max.sub);
        CheckState();
    }

    /// <summary>One episode back.</summary>
    public void PrevEpisode()
    {
        if (_selectedNumber.grade <= 1) return;
        Click();
        var was = _selectedNumber;
        _selectedNumber = was with { grade = was.grade - 1 };
        if (_selectedNumber.grade < _selectableNumber.grade)
            _selectableNumber = _selectableNumber with { main = ChaptersPerEpisode, sub = StagesPerChapter };
        GuideOnFirstStage(was.grade == 2 && was.main == 1 && was.sub == 1);
        CheckState();
    }

    /// <summary>One episode on, as far as the highest reached.</summary>
    public void NextEpisode()
    {
        var max = Max;
        _selectableNumber = _selectableNumber with { grade = max.grade };
        if (_selectedNumber.grade >= max.grade) return;
        Click();
        var sel = _selectedNumber with { grade = _selectedNumber.grade + 1 };
        if (sel.grade < _selectableNumber.grade)
            _selectableNumber = _selectableNumber with { main = ChaptersPerEpisode, sub = StagesPerChapter };
        else
        {
            _selectableNumber = _selectableNumber with { main = max.main };
            if (sel.main < max.main) _selectableNumber = _selectableNumber with { sub = StagesPerChapter };
            else
            {
                _selectableNumber = _selectableNumber with { sub = max.sub };
                if (sel.main != max.main) sel = sel with { main = 1, sub = 1 };
                else if (sel.sub > max.sub) sel = sel with { sub = max.sub };
            }
        }
        _selectedNumber = sel;
        CheckState();
    }

    /// <summary>One chapter back.</summary>
    public void PrevChapter()
    {
        if (_selectedNumber.main <= 1) return;
        Click();
        var was = _selectedNumber;
        _selectedNumber = was with { main = was.main - 1 };
        if (_selectedNumber.main < _selectableNumber.main) _selectableNumber = _selectableNumber with { sub = StagesPerChapter };
        GuideOnFirstStage(was.grade == 1 && was.main == 2 && was.sub == 1);
        CheckState();
    }

    /// <summary>One chapter on, as far as the limit.</summary>
    public void NextChapter()
    {
        if (_selectedNumber.main >= _selectableNumber.main) return;
        Click();
        var max = Max;
        _selectedNumber = _selectedNumber with { main = _selectedNumber.main + 1 };
        if (_selectedNumber.main < _selectableNumber.main || _selectedNumber.grade < max.grade)
            _selectableNumber = _selectableNumber with { sub = StagesPerChapter };
        else
        {
            _selectableNumber = _selectableNumber with { sub = max.sub };
            if (_selectedNumber.sub > max.sub) _selectedNumber = _selectedNumber with { sub = 1 };
        }
        CheckState();
    }

    /// <summary>One stage back.</summary>
    public void PrevStage()
    {
        if (_selectedNumber.sub <= 1) return;
        Click();
        var was = _selectedNumber;
        _selectedNumber = was with { sub = was.sub - 1 };
        GuideOnFirstStage(was.grade == 1 && was.main == 1 && was.sub == 2);
        CheckState();
    }

    /// <summary>One stage on, as far as the limit.</summary>
    public void NextStage()
    {
        if (_selectedNumber.sub >= _selectableNumber.sub) return;
        Click();
        _selectedNumber = _selectedNumber with { sub = _selectedNumber.sub + 1 };
        CheckState();
    }

    /// <summary>Jumps to the highest stage reached.</summary>
    public void ToMaxStage()
    {
        Click();
        _selectableNumber = _selectedNumber = Max;
        CheckState();
        Guide.NextGuide(Guide.maxStage);
    }

    // Landing on the very first stage moves the pointing guide on its previous-stage target.
    private void GuideOnFirstStage(bool landed)
    {
        if (landed) Guide.NextGuide(Guide.prevStage);
    }
}
