/*
 * Raises game events on a test world and compares the journal, to which the consumers add a line
 * when they hear something, with the expected lines in order. The world is built with the progress
 * consumers already subscribed, so a test only has to raise events. The power-saving tallies write
 * no journal line; they are static counters, switched on and zeroed before each test and switched
 * off and zeroed after it.
 */
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.UI.StageSelect;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide;
using Game.Offers;
using Game.Platform;
using Game.StartUp;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp;

/// <summary>Who hears each game event, and in which order, once the boot has subscribed the progress consumers.</summary>
public sealed class ProgressSubscriptionsTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithProgress().WithJournal().Build();

    public ProgressSubscriptionsTests()
    {
        // The tallies count only while their screens are on, so both are switched on before any
        // event is raised.
        PowerSaverUI.isOn = PoserSaverUISub.isOn = true;
        ResetTallies();
    }

    public void Dispose()
    {
        // The tallies are static: later tests must not find them counting.
        PowerSaverUI.isOn = PoserSaverUISub.isOn = false;
        // Switching off alone would keep the counts, and a later test would start from them.
        ResetTallies();
    }

    private static void ResetTallies()
    {
        PowerSaverUI.killCount = 0;
        PoserSaverUISub.weaponCount = PoserSaverUISub.armorCount = PoserSaverUISub.collectMatCount = 0;
    }

    [Fact]
    public void Kills_go_to_the_guide_quest_the_power_saving_tally_the_battle_pass_and_the_achievements_in_that_order()
    {
        // The tally is static, so the quest and the pass note what it held when they heard.
        GameContext.Current.Provide<GuidequestManager>(new TallyReadingQuest(_world.Journal));
        // These replacements are provided after the world has subscribed its consumers and still
        // hear the event, so the subscriptions look up the current quest and pass when an event is
        // raised.
        GameContext.Current.Provide<BattlepassPopupUI>(new TallyReadingPass(_world.Journal));

        // The first number, 3, is the total of the three that follow (2 + 1 + 0), and it is the
        // one passed on.
        _world.Events.Raise(new EnemiesKilled(3, 2, 1, 0));

        // The tally reads 0 for the quest and 3 for the pass, which places its own update between
        // the two.
        Assert.Equal(["quest KillMonster 3, tally 0", "pass 3, tally 3", "archive Kill 3"], _world.Journal);
    }

    [Fact]
    public void A_level_up_goes_to_the_battle_pass_the_guide_quest_the_achievements_and_the_collection_in_that_order()
    {
        _world.Events.Raise(new LevelReached(4));

        // The pass and the quest receive the level reached, 4, while the achievement receives 1
        // for a single step up.
        Assert.Equal(["pass 4 False", "quest GrowLevel 4", "archive PlayerLevel 1", "collection"], _world.Journal);
    }

    /// <summary>
    /// A stage key is made of two digits each for the last two parts: 10203 stands for stage 1-2-3.
    /// A repeated clear must leave the journal empty.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "pass 10203", "quest ClearStage 10203", "archive stage clear" })]
    [InlineData(false, new string[0])]
    public void Only_a_first_clear_goes_to_the_battle_pass_the_guide_quest_and_the_achievements_in_that_order(
        bool firstClear, string[] heard)
    {
        _world.Events.Raise(new StageCleared(10203, firstClear));

        Assert.Equal(heard, _world.Journal);
    }

    [Fact]
    public void Timed_drops_go_to_the_power_saving_tallies_by_what_dropped()
    {
        // The amounts 1, 2 and 3 differ, so a drop counted in the wrong tally would show.
        _world.Events.Raise(new EquipmentDropped(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Rare1, 1));
        _world.Events.Raise(new EquipmentDropped(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Rare1, 2));
        _world.Events.Raise(new CollectibleDropped(CollectManager.CollectName.Power, 3));

        Assert.Equal((1UL, 2UL, 3UL), (PoserSaverUISub.weaponCount, PoserSaverUISub.armorCount, PoserSaverUISub.collectMatCount));
        // Drops are for the tallies alone; no consumer that writes to the journal hears them.
        Assert.Empty(_world.Journal);
    }

    [Fact]
    public void Guide_steps_and_stage_moves_go_to_the_guide_quest_the_first_stage_by_its_key_the_highest_by_a_count()
    {
        _world.Events.Raise(new GuideStepTaken(GuideData.GuideType.ActivateSkill));
        _world.Events.Raise(new StageMoved(new StageNumber(1, 1, 1), Highest: false));
        // The highest stage is reported as a count of 1, not by its key 10203. The move to 1-1-5
        // after it is neither the first stage nor a new highest, so it adds no line.
        _world.Events.Raise(new StageMoved(new StageNumber(1, 2, 3), Highest: true));
        _world.Events.Raise(new StageMoved(new StageNumber(1, 1, 5), Highest: false));

        Assert.Equal(["quest ActivateSkill 1", "quest MoveStage 10101", "quest MoveMaxStage 1"], _world.Journal);
    }

    [Fact]
    public void Skill_growth_goes_to_the_guide_quest_then_the_achievements_and_summons_to_the_pass_counter_and_the_achievements()
    {
        // One event gives two quest lines: the skill's own step gets 4, one less than the 5 raised
        // here, and the general step gets the 2 levels gained. The achievement gets the 2 as well.
        _world.Events.Raise(new SkillLevelled(SkillType.Lightning, 5, 2));
        _world.Events.Raise(new SkillsDismantled(SkillType.SoulDefence, 3));
        // Awakening reaches the achievements only, with no quest line.
        _world.Events.Raise(new SkillAwakened(SkillType.Lightning, 1));
        _world.Events.Raise(new EquipmentSummoned(EquipmentManager.EquipmentType.Weapon, 11));
        _world.Events.Raise(new SkillsSummoned(35));
        _world.Events.Raise(new EnemiesKilled(4, 4, 0, 0));

        Assert.Equal(
        [
            $"quest {GuideData.GuideType.ReinforceLightning} 4", $"quest {GuideData.GuideType.ReinforceSkill} 2", $"archive {ArchiveGrowth.ArchiveType.SkillLevel} 2",
            $"quest {GuideData.GuideType.DimentlePassiveSkill} 3", $"archive {ArchiveGrowth.ArchiveType.Dismentle} 3",
            $"archive {ArchiveGrowth.ArchiveType.SkillAwakenLevel} 1",
            $"archive {ArchiveGrowth.ArchiveType.SommonEquip} 11", $"archive {ArchiveGrowth.ArchiveType.SommonSkill} 35",
            "quest KillMonster 4", "pass 4", "archive Kill 4",
        ], _world.Journal);
        // Summons leave no pass line in the journal, so the counter is read directly: 11 pieces of
        // equipment and 35 skills make 46.
        Assert.Equal((4UL, 46UL), (BattlepassCounter.Get().KillCount, BattlepassCounter.Get().SommonCount));
    }

    /// <summary>
    /// The world subscribed the consumers when it was built, so this one call is already the
    /// second.
    /// </summary>
    [Fact]
    public void Subscribing_the_consumers_twice_fails_instead_of_counting_everything_twice() =>
        Assert.Throws<InvalidOperationException>(() => ProgressSubscriptions.Subscribe(_world.Events));

    /// <summary>
    /// Writes down the kill tally as it stands at the moment of the call, which is what reveals the
    /// order. The base method is not called, so no quest progress is made.
    /// </summary>
    private sealed class TallyReadingQuest(List<string> journal) : GuidequestManager
    {
        public override void Add(GuideData.GuideType type, int count) =>
            journal.Add($"quest {type} {count}, tally {PowerSaverUI.killCount}");
    }

    private sealed class TallyReadingPass(List<string> journal) : BattlepassPopupUI
    {
        public override void CheckKillProgress(ulong add, bool forceUpdate, bool needSave) =>
            journal.Add($"pass {add}, tally {PowerSaverUI.killCount}");
    }
}
