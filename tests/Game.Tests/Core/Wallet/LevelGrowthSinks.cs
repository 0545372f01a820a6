/*
 * Swaps recording subclasses in for four receivers of level progress, so a test can read who was
 * told what, and in which order, from one list. The constructor first subscribes the progress
 * handlers to the current run's events, then places the recorders; each of them appends a line of
 * text to the shared journal. The recorders go into whichever run is current at construction.
 */
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide;
using Game.Offers;
using Game.Platform;
using Game.StartUp;

namespace Game.Tests.Core.Wallet;

/// <summary>Progress sinks, subscribed as the game subscribes them, that note each report a level-up makes in one
/// shared journal.</summary>
internal sealed class LevelGrowthSinks
{
    public List<string> Journal { get; } = [];

    public LevelGrowthSinks(bool withScreens = true)
    {
        ProgressSubscriptions.Subscribe(GameContext.Current.Events);
        Game.Platform.GameContext.Current.Provide<ArchiveGrowth>(new Archive(Journal));
        Game.Platform.GameContext.Current.Provide<CollectManager>(new Collection(Journal));
        // Leaving early sets neither screen instance, which stands for a scene without those
        // screens; the archive and collection recorders above are already in place and still
        // write.
        if (!withScreens) return;
        BattlepassPopupUI.instance = new BattlePass(Journal);
        GuidequestManager.instance = new GuideQuest(Journal);
    }

    private sealed class BattlePass(List<string> journal) : BattlepassPopupUI
    {
        public override void CheckLevelProgress(int pLevel, bool forceUpdate) => journal.Add($"pass {pLevel} {forceUpdate}");
    }

    private sealed class GuideQuest(List<string> journal) : GuidequestManager
    {
        public override void UpdateQuest(GuideData.GuideType type, int value) => journal.Add($"quest {type} {value}");
    }

    private sealed class Archive(List<string> journal) : ArchiveGrowth
    {
        public override void Add(ArchiveType type, ulong count) => journal.Add($"archive {type} {count}");
    }

    private sealed class Collection(List<string> journal) : CollectManager
    {
        public override void LevelUp() => journal.Add("collection");
    }
}
