using Game.Core.Values;
using Game.Gear.Equipment;
using Game.Growth.Collection;

namespace Game.Battle.Stage;

// What the battle code asks about the current stage: enemy values, kill rewards, drops, recommended power.
public sealed partial class StagePlanner
{
    private static readonly StageInfo Empty = new();

    private readonly List<string> _episodeList = [];
    private readonly List<string> _episodeDescList = [];

    /// <summary>The equipment item of the current stage's timed drop.</summary>
    public EquipmentManager.EquipmentName GetEquipReward => Current.eReward;

    /// <summary>The collectible of the current stage's timed drop.</summary>
    public CollectManager.CollectName GetCollectReward => Current.cReward;

    /// <summary>The current stage's recommended combat power.</summary>
    public Stat GetRecommanded => Current.recommand;

    /// <summary>The title of the current grade.</summary>
    public string CurrentEpisode => GetEpisodeTitle((int)_currentGrade.Get);

    /// <summary>The row of any stage, for the stage select screen's preview.</summary>
    public void GetStageReward(StageNumber number, out Stat recommand, out ulong exp, out Stat gold, out ulong rStone,
        out EquipmentManager.EquipmentName wName, out CollectManager.CollectName cName, out ulong bossExp,
        out Stat bossGold, out ulong bossRStone, out ulong bossRuby)
    {
        var stage = Stage(number);
        (recommand, exp, gold, rStone) = (stage.recommand, stage.monsterExp, stage.monsterGold, stage.monsterStone);
        (wName, cName) = (stage.eReward, stage.cReward);
        (bossExp, bossGold, bossRStone, bossRuby) = (stage.bossExp, stage.bossGold, stage.bossStone, stage.bossRuby);
    }

    /// <summary>The title of a grade, or an empty text for a grade without one.</summary>
    public string GetEpisodeTitle(int grade) => grade >= 0 && grade < _episodeList.Count ? _episodeList[grade] : "";

    /// <summary>The description of a grade, or an empty text for a grade without one.</summary>
    public string GetEpisodeDesc(int grade) =>
        grade >= 0 && grade < _episodeDescList.Count ? _episodeDescList[grade] : "";

    /// <summary>Sets the titles and descriptions of the grades, index = grade (index 0 a placeholder).</summary>
    public void SetEpisodes(IEnumerable<string> titles, IEnumerable<string> descriptions)
    {
        _episodeList.Clear();
        _episodeList.AddRange(titles);
        _episodeDescList.Clear();
        _episodeDescList.AddRange(descriptions);
    }

    private StageInfo Current => Stage(CurrentNumber);

    // A stage missing from the loaded chart reads as an empty stage (all values 0) rather than failing a frame.
    private StageInfo Stage(StageNumber number)
    {
        if (number.grade >= (ulong)_infos.Count) return Empty;
        var mains = _infos[(int)number.grade]._main;
        if (number.main >= (ulong)mains.Count) return Empty;
        var subs = mains[(int)number.main]._sub;
        return number.sub < (ulong)subs.Count ? subs[(int)number.sub] : Empty;
    }
}
