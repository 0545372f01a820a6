using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide;
using Game.Offers;
using Game.Platform;

namespace Game.Tests.Fixtures;

/// <summary>
/// Stand-ins for the guide quest, the battle pass, the achievements and the collection, put in place of the run's
/// own, that note every progress report they get in one journal, in the order they get them.
/// </summary>
internal sealed class ProgressJournal
{
    /// <summary>Installs the stand-ins; without <paramref name="withScreens"/> the pass and the guide-quest panel,
    /// which live in the field scene, are left out as in a scene without them.</summary>
    public ProgressJournal(bool withScreens = true)
    {
        GameContext.Current.Provide<ArchiveGrowth>(new Archive(Journal));
        GameContext.Current.Provide<CollectManager>(new Collection(Journal));
        if (!withScreens) return;
        GameContext.Current.Provide<BattlepassPopupUI>(new Pass(Journal));
        GameContext.Current.Provide<GuidequestManager>(new Quest(Journal));
    }

    public List<string> Journal { get; } = [];

    private sealed class Pass(List<string> journal) : BattlepassPopupUI
    {
        // The kills still reach the counter, which the pass counts into.
        public override void CheckKillProgress(ulong add, bool forceUpdate, bool needSave)
        {
            journal.Add($"pass {add}");
            base.CheckKillProgress(add, forceUpdate, needSave);
        }

        public override void CheckLevelProgress(int pLevel, bool forceUpdate) => journal.Add($"pass {pLevel} {forceUpdate}");
        public override void CheckStageProgress(ulong stageKey, bool forceUpdate) => journal.Add($"pass {stageKey}");
    }

    private sealed class Quest(List<string> journal) : GuidequestManager
    {
        public override void Add(GuideData.GuideType type, int count) => journal.Add($"quest {type} {count}");
        public override void UpdateQuest(GuideData.GuideType type, int value) => journal.Add($"quest {type} {value}");
    }

    private sealed class Archive(List<string> journal) : ArchiveGrowth
    {
        public override void Add(ArchiveType type, ulong count) => journal.Add($"archive {type} {count}");
        public override void AddStageClear() => journal.Add("archive stage clear");
    }

    private sealed class Collection(List<string> journal) : CollectManager
    {
        public override void LevelUp() => journal.Add("collection");
    }
}
