/*
 * Brings the whole screen in line with the selection. The picker methods change the selected stage
 * and its limits first and then call CheckState, which writes the texts, sets the buttons, asks
 * the planner for the rewards and passes the drop names to ShowDrops.
 */
using System.Globalization;
using Game.Core.Values;

namespace Game.Battle.UI.StageSelect;

// Refreshing every read-out and button from the selection.
public sealed partial class StageMoveUI
{
    /// <summary>Refreshes every text, image and button from the selection.</summary>
    public void CheckState()
    {
        var sel = _selectedNumber;
        var lim = _selectableNumber;
        _ep?.Value = Format("EP.{0}", sel.grade);
        _ch?.Value = Format("Chapter.{0}", sel.main);
        _st?.Value = Format("Stage.{0}", sel.sub);
        _epTitle?.Value = Planner.GetEpisodeTitle((int)sel.grade);
        _epDesc?.Value = Planner.GetEpisodeDesc((int)sel.grade);

        _epPrev?.Interactable = sel.grade > 1;
        _chPrev?.Interactable = sel.main > 1;
        _stPrev?.Interactable = sel.sub > 1;
        // The same limits at which the Next methods return early. With 2-3-5 as the highest stage,
        // chapter 3 allows stages up to 5, while chapter 2 allows all 20.
        _epNext?.Interactable = sel.grade < lim.grade;
        _chNext?.Interactable = sel.main < lim.main;
        _stNext?.Interactable = sel.sub < lim.sub;
        // Moving to the stage already being played is blocked, so the button is off whenever the
        // screen opens.
        var movable = sel != Current;
        _move?.Interactable = movable;
        _moveDimm?.SetActive(!movable);

        Planner.GetStageReward(sel, out var recommand, out var exp, out var gold, out var rStone, out var wName, out var cName,
            out var bossExp, out var bossGold, out var bossRStone, out var bossRuby);
        _expReward?.Value = Stat.UlongToString(exp, 2, true);
        _rStoneReward?.Value = Stat.UlongToString(rStone, 2, true);
        _bossExpReward?.Value = Stat.UlongToString(bossExp, 2, true);
        _bossRStoneReward?.Value = Stat.UlongToString(bossRStone, 2, true);
        _bossRubyReward?.Value = Stat.UlongToString(bossRuby, 2, true);
        _goldReward?.Value = gold.ToString();
        _bossGoldReward?.Value = bossGold.ToString();
        _recommendedStat?.Value = recommand.ToString();
        ShowDrops(wName, cName);
    }

    private static string Format(string format, ulong value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
