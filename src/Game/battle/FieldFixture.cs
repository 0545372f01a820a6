using System.Text.Json;
using Engine.Core;
using Engine.Scenes;
using Game.Core;
using MonsterType = Game.Battle.EnemyControl.MonsterType;

namespace Game.Battle;

/// <summary>
/// Sets up a run that starts straight on the field stage: the scene list, a stage planner with a small stage chart,
/// the enemy templates and the field maps, and a stat sheet at its start values. The field test scene of the
/// desktop app, the headless battle tests and the frame-cost benchmark start from it.
/// </summary>
public static class FieldFixture
{
    /// <summary>Three stages of main stage 1: enemies that take a few hits, a boss that takes a while.</summary>
    public const string StageChart = """
        [{"stageGrade":"0","stageMain":"0","stageSub":"0","mobId":"0","eMobHp":"0","eMobAp":"0","mobGold":"0","mobXp":"0",
          "mobReinforce":"0","needPower":"0","getEquip":"Normal1","epicId":"0","eEpicHp":"0","eEpicAp":"0","epicGold":"0",
          "epicXp":"0","epicReinforce":"0","bossId":"0","eBossHp":"0","eBossAp":"0","bossGold":"0","bossXp":"0",
          "bossReinforce":"0","bossRuby":"0"},
         {"stageGrade":"1","stageMain":"1","stageSub":"1","mobId":"0","eMobHp":"120","eMobAp":"12","mobGold":"5","mobXp":"4",
          "mobReinforce":"1","needPower":"100","getEquip":"Normal1","epicId":"0","eEpicHp":"600","eEpicAp":"30","epicGold":"25",
          "epicXp":"20","epicReinforce":"5","bossId":"0","eBossHp":"6000","eBossAp":"60","bossGold":"500","bossXp":"200",
          "bossReinforce":"50","bossRuby":"30"},
         {"stageGrade":"1","stageMain":"1","stageSub":"2","mobId":"0","eMobHp":"150","eMobAp":"14","mobGold":"6","mobXp":"5",
          "mobReinforce":"1","needPower":"120","getEquip":"Normal2","epicId":"0","eEpicHp":"750","eEpicAp":"35","epicGold":"30",
          "epicXp":"25","epicReinforce":"6","bossId":"0","eBossHp":"7500","eBossAp":"70","bossGold":"600","bossXp":"240",
          "bossReinforce":"60","bossRuby":"30"}]
        """;

    /// <summary>Names of the scenes by build index, the field stage at 2 as the game numbers it.</summary>
    public static readonly string[] SceneNames = ["Boot", "Start", "FieldStage"];

    /// <summary>
    /// Registers the scenes and builds the stage planner (kept across loads) with the stage chart, the enemy
    /// templates and the field maps; the field map of the current main stage is shown.
    /// </summary>
    public static StagePlanner Install(World world, string stageChart = StageChart)
    {
        world.MakeCurrent();
        var scenes = world.Scenes;
        if (scenes.BuildCount == 0)
        {
            scenes.AddToBuild(SceneNames[0], () => new EmptyBattleScene());
            scenes.AddToBuild(SceneNames[1], () => new EmptyBattleScene());
            scenes.AddToBuild(SceneNames[2], () => new FieldStageScene());
        }
        Statistics.Get?.UpdateAll();

        var go = new GameObject("StagePlanner");
        var planner = go.AddComponent<StagePlanner>();
        planner.LoadsStartScene = false;
        using (var chart = JsonDocument.Parse(stageChart)) planner.LoadChart(chart.RootElement);
        planner.Normals.Add(Template(MonsterType.EnemyNormal, go.Transform));
        planner.Epics.Add(Template(MonsterType.EnemyEpic, go.Transform));
        planner.Bosses.Add(Template(MonsterType.EnemyBoss, go.Transform));
        planner.Maps.Add(null);
        for (var main = 1; main <= 7; main++) planner.Maps.Add(FieldMap.Build(main, go.Transform));
        var shown = planner.MapIndex(StagePlanner.FieldScene);
        for (var i = 0; i < planner.Maps.Count; i++) planner.Maps[i]?.SetActive(i == shown);

        new GameObject("ActiveSkillManager").AddComponent<ActiveSkillManager>();
        return planner;
    }

    /// <summary>Loads the field stage.</summary>
    public static void LoadField() => SceneManager.LoadScene(StagePlanner.FieldScene);

    private static EnemyControl Template(MonsterType kind, Transform parent)
    {
        var template = UnitTemplates.Enemy(kind);
        template.Transform.SetParent(parent, false);
        return template;
    }

    private sealed class EmptyBattleScene : Scene
    {
        protected override void Build() { }
    }
}
