/*
 * Builds the surroundings in which a hit can kill and a kill can pay, without running a battle
 * loop. The constructor goes from the bottom up: the stage world and its chart, the stage
 * progress, levels and equipment, then the statistics that are recalculated from them, and the
 * hero last. Tests add enemies through Spawn and then call the hero's methods directly. The
 * journal collects what the progress consumers were told, in order.
 */
using System.Numerics;
using System.Text.Json;
using Game.Battle.PowerSave;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Tests.Battle.Stage;
using Game.Tests.Fixtures;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Units;

/// <summary>
/// A hero and enemies on a one-stage chart whose rewards differ by kind, with the player level, the wallet and
/// journalling progress consumers: enough to hit, kill and see what a kill pays.
/// </summary>
internal sealed class HitResolutionWorld
{
    /// <summary>
    /// The {{hp}} marks are plain text in this raw string and must be replaced before loading. A
    /// row of zeros comes ahead of the one real stage, 1-1-1.
    /// </summary>
    public const string OneStage = """
        [{"stageGrade":"0","stageMain":"0","stageSub":"0"},
         {"stageGrade":"1","stageMain":"1","stageSub":"1","mobId":"0","eMobHp":"{{hp}}","eMobAp":"1","mobGold":"10",
          "mobXp":"3","mobReinforce":"1","needPower":"100","getEquip":"Magic2","epicId":"0","eEpicHp":"{{hp}}",
          "eEpicAp":"2","epicGold":"50","epicXp":"15","epicReinforce":"5","bossId":"0","eBossHp":"{{hp}}",
          "eBossAp":"5","bossGold":"400","bossXp":"120","bossReinforce":"20","bossRuby":"30"}]
        """;

    /// <summary>
    /// Level 2 asks for 1,000,000 experience, while a boss pays 120, so kills do not level the hero
    /// up and Exp can be compared directly.
    /// </summary>
    private const string Levels = """
        [{"Lv":"0","exp":"0","hp":"1350","ap":"30","xHp":"0","xDmg":"0"},
         {"Lv":"1","exp":"0","hp":"1350","ap":"30","xHp":"0","xDmg":"0"},
         {"Lv":"2","exp":"1000000","hp":"1400","ap":"32","xHp":"0","xDmg":"0"}]
        """;

    /// <summary>
    /// The default health of 1 lets any ordinary hit kill.
    /// </summary>
    public HitResolutionWorld(string enemyHealth = "1", bool firstClear = true, bool dungeonHero = false)
    {
        Stage = new StagePlannerWorld(world: TestWorld.Create().WithJournal());
        Stage.LoadChart(OneStage.Replace("{{hp}}", enemyHealth));
        // The two arrays differ only in the third number: 0 leaves stage 1-1-1 uncleared, so its
        // boss pays, and 1 marks it cleared.
        Stage.Planner.Init(new StagePlanner.StageData { data = firstClear ? [1, 1, 0, 1, 1, 1, 1, 1, 1] : [1, 1, 1, 1, 1, 1, 1, 1, 1] }, 0);
        using (var levels = JsonDocument.Parse(Levels)) LevelGrowth.Get!.LoadChart(levels.RootElement);
        EquipmentCharts.LoadShipped(EquipmentManager.Get());
        Statistics.Get!.UpdateAll();
        // These fields are static and outlive a world; without the reset, kills from an earlier
        // test would be counted.
        PowerSaverUI.isOn = true;
        PowerSaverUI.killCount = 0;
        PowerSaverUI.isPowerSaveMode = false;
        new Engine.Core.GameObject("RewardManager").AddComponent<RewardManager>();
        Banner = new Engine.Core.GameObject("Banner").AddComponent<IngameItemNotice>();
        Hero = dungeonHero ? UnitTemplates.Hero<Game.Dungeons.ABPlayerControl>() : UnitTemplates.Hero();
        Hero.GameObject.SetActive(true);
        Hero.Birth();
    }

    public StagePlannerWorld Stage { get; }
    public PlayerBasicControl Hero { get; }
    public IngameItemNotice Banner { get; }
    public List<string> Journal => Stage.World.Journal;

    public EnemyControl Spawn(MonsterType kind, float x = 0.5f)
    {
        var enemy = UnitTemplates.Enemy(kind);
        enemy.Init(kind, new Vector2(x, 0));
        enemy.Birth();
        // Registered by hand, since nothing here moves or detects units; the kill is expected to
        // take it off the list again.
        Hero._nearbyEnemies.Add(enemy);
        return enemy;
    }
}
