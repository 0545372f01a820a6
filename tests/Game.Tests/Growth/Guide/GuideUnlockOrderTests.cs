/*
 * Walks the shipped guide chain as claims would be made and checks that no quest sends the player
 * to a control that is still locked. For each quest, Needed turns the guide path into the contents
 * its controls depend on, using Locks and AlsoNeeded, and the locker is asked about each before
 * the quest's own unlock is applied. A second test checks that quest types which need guidance
 * have a path at all.
 */
using Game.Growth.Guide;
using Game.Growth.Unlocks;
using Game.Tests.Growth.Unlocks;
using Content = Game.Growth.Unlocks.ContentLocker.Content;

namespace Game.Tests.Growth.Guide;

/// <summary>
/// The shipped chain walked the way a new player claims it: each quest's guide path may point only at controls the
/// claims before it have opened, and the quests counted on a screen's buttons need those buttons open too.
/// </summary>
public sealed class GuideUnlockOrderTests : IDisposable
{
    private readonly LockedRun _run = new();

    public void Dispose() => _run.Dispose();

    // What locks each control the paths name; a control that nothing locks opens with its screen.
    private static readonly Dictionary<string, Content> Locks = new()
    {
        ["MainMenuGrowth"] = Content.Growth, ["MainMenuEquipment"] = Content.Equipment, ["MainMenuSkill"] = Content.Skill,
        ["MainMenuTraining"] = Content.Zelvo, ["MainMenuSummon"] = Content.Sommon, ["MainMenuDungeon"] = Content.Dungeon,
        ["GrowthTab0"] = Content.Basic, ["GrowthTab2"] = Content.Magic, ["GrowthTab3"] = Content.Dash,
        ["GrowthTab4"] = Content.Ability, ["GrowthTab5"] = Content.Evolution,
        ["GrowthBasicStat_addAPBuy"] = Content.None, ["GrowthBasicStat_addHPBuy"] = Content.None,
        ["GrowthBasicStat_addCritChanceBuy"] = Content.CritChance, ["GrowthBasicStat_CritDmgBuy"] = Content.CritDmg,
        ["GrowthBasicStat_addAP2Buy"] = Content.Power2, ["GrowthBasicStat_addHP2Buy"] = Content.Condition2,
        ["GrowthBasicStat_ManaBuy"] = Content.Mana, ["GrowthSpecialStat_xDamageBuy"] = Content.None,
        ["GrowthDashStat_xDamageBuy"] = Content.None, ["AbilityLine0"] = Content.None, ["AbilityRollOnce"] = Content.None, ["EvolutionTry"] = Content.None,
        ["EquipmentTabWeapon"] = Content.Weapon, ["EquipmentTabArmor"] = Content.Armor,
        ["EquipmentWeaponNormal1"] = Content.None, ["EquipmentWeaponNormal2"] = Content.None, ["EquipmentArmorNormal2"] = Content.None,
        ["EquipmentEquip"] = Content.None, ["EquipmentUpgradeNext"] = Content.Improve, ["EquipmentFusion"] = Content.Fusion,
        ["SkillTab0"] = Content.None, ["SkillLightning"] = Content.None, ["SkillEquip"] = Content.None,
        ["SkillUpgradeNext"] = Content.None, ["SkillDismantleOnce"] = Content.Dismentle,
        ["SummonTabWeapon"] = Content.WeaponSommon, ["SummonTabArmor"] = Content.ArmorSommon, ["SummonTabSkill"] = Content.SkillSommon,
        ["SummonAdWeapon"] = Content.None, ["SummonAdArmor"] = Content.None, ["SummonAdSkill"] = Content.None,
        ["TrainingTab0"] = Content.Rap, ["TrainingTab1"] = Content.Vocal, ["TrainingTab2"] = Content.Dance,
        ["ExchangeGreenStar"] = Content.None, ["ExchangePuppleStar"] = Content.None, ["ExchangeRedStar"] = Content.None,
        ["TrainingXDamage_RapUp"] = Content.ImproveRap, ["TrainingXBasicStat_VocalUp"] = Content.ImproveVocal,
        ["TrainingXHp_DanceUp"] = Content.ImproveDance,
        ["DungeonEntryMagicDungeonOpen"] = Content.MagicDungeon, ["DungeonPopupMagicDungeonEnter"] = Content.None,
        ["DungeonEntryWaveOfEvilOpen"] = Content.WaveOfEvil, ["DungeonPopupWaveOfEvilEnter"] = Content.None,
        ["Dash"] = Content.DashButton,
        ["StageChallenge"] = Content.None, ["FieldMenuStage"] = Content.None, ["StageMoveStagePrev"] = Content.None,
        ["StageMoveToMax"] = Content.None, ["StageMoveGo"] = Content.None,
    };

    // Quests done on a screen's controls that no path of theirs points at.
    private static readonly Dictionary<GuideData.GuideType, Content[]> AlsoNeeded = new()
    {
        [GuideData.GuideType.OnAutoSkill] = [Content.AutoSkill],
    };

    [Fact]
    public void Every_quest_of_the_shipped_chain_points_only_at_controls_the_claims_before_it_opened()
    {
        _run.Start();
        // Read only after Start, since the locker belongs to the run that has been started.
        var locker = _run.Locker!;
        var data = GuideData.Shipped();
        // Problems are gathered instead of asserted one by one, so a single run lists each quest
        // that is out of order.
        var failures = new List<string>();
        var main = 0;
        var priority = 0;
        // The chain's own order: a priority quest as soon as the main position reaches it.
        while (main < data.questList.Count || priority < data.priorityList.Count)
        {
            // A priority quest is due once the number of main quests taken reaches its priority
            // value, or when no main quests are left. With priority 1 it comes right after the
            // first main quest. The length check comes first and guards the index into the list.
            var takePriority = priority < data.priorityList.Count && (main >= data.questList.Count || main >= data.priorityList[priority].priority);
            GuideData.Quest quest = takePriority ? data.priorityList[priority++] : data.questList[main++];
            // The check runs before this quest's unlock is applied, because its reward cannot help
            // the player to complete it. Needed is lazy and may itself add to failures while it is
            // being enumerated.
            foreach (var content in Needed(quest.type, failures, quest.questId))
                if (!locker.Unlocked(content)) failures.Add($"quest {quest.questId} ({quest.type}) needs {content}, still locked");
            // Opens the content as the claim would, so the quests that follow are checked against
            // the grown set.
            if (quest.unlock != Content.None) locker.Unlock(quest.unlock, true, true);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Every_quest_type_of_the_shipped_chain_that_has_its_screen_has_a_guide_path()
    {
        var data = GuideData.Shipped();
        // Kills, levels and stage clears are fought for; the auto switch may already be on.
        GuideData.GuideType[] unguided =
            [GuideData.GuideType.KillMonster, GuideData.GuideType.GrowLevel, GuideData.GuideType.OnAutoSkill];
        // Distinct reports a type once even when many quests use it. A type is missing when it is
        // not in the exempt list and no entry of GuidePaths.All carries it.
        var missing = data.questList.Concat<GuideData.Quest>(data.priorityList).Select(q => q.type).Distinct()
            .Where(t => !unguided.Contains(t) && GuidePaths.All.All(p => p.guideType != t));
        Assert.Empty(missing);
    }

    /// <summary>
    /// Yields the contents that must be open for a quest of this type. A control absent from Locks
    /// is recorded as a failure rather than skipped, so a new control in a guide path forces an
    /// entry in the table.
    /// </summary>
    private static IEnumerable<Content> Needed(GuideData.GuideType type, List<string> failures, string questId)
    {
        var path = GuidePaths.All.FirstOrDefault(p => p.guideType == type);
        // A type without a path gives an empty sequence here, and its AlsoNeeded contents are
        // still yielded below. OnAutoSkill depends on this if it has no path, as the other test
        // allows.
        foreach (var control in path?.guides.SelectMany(step => step.buttonList) ?? [])
        {
            // Content.None marks a control with no lock of its own, such as "EquipmentEquip", so
            // it is known but asks nothing of the locker.
            if (!Locks.TryGetValue(control, out var content)) failures.Add($"quest {questId} ({type}): no lock known for \"{control}\"");
            else if (content != Content.None) yield return content;
        }
        foreach (var content in AlsoNeeded.GetValueOrDefault(type) ?? []) yield return content;
    }
}
