using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Scenes;
using Game.Battle.Skills;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Gear.Skills;
using Game.Platform;

namespace Game.Battle.Stage;

/// <summary>
/// Sets up a run that starts straight on the field stage: the scene list, a stage planner with a small stage chart,
/// the enemy templates and the field maps, a stat sheet at its start values, and a recorder that saves nothing
/// unless the run has a store of its own. The field test scene of the desktop app, the headless battle tests and
/// the frame-cost benchmark start from it.
/// </summary>
public static class FieldFixture
{
    /// <summary>Three stages of main stage 1: enemies that take a few hits, a boss that takes a while.</summary>
    public const string StageChart = """
        [{"stageGrade":"0","stageMain":"0","stageSub":"0","mobId":"0","eMobHp":"0","eMobAp":"0","mobGold":"0","mobXp":"0",
          "mobReinforce":"0","needPower":"0","getEquip":"Normal1","epicId":"0","eEpicHp":"0","eEpicAp":"0","epicGold":"0",
          "epicXp":"0","epicReinforce":"0","bossId":"0","eBossHp":"0","eBossAp":"0","bossGold":"0","bossXp":"0",
          "bossReinforce":"0","bossRuby":"0"},
         {"stageGrade":"1","stageMain":"1","stageSub":"1","mobId":"0","eMobHp":"250","eMobAp":"12","mobGold":"5","mobXp":"4",
          "mobReinforce":"1","needPower":"100","getEquip":"Normal1","epicId":"0","eEpicHp":"1500","eEpicAp":"30","epicGold":"25",
          "epicXp":"20","epicReinforce":"5","bossId":"0","eBossHp":"6000","eBossAp":"60","bossGold":"500","bossXp":"200",
          "bossReinforce":"50","bossRuby":"30"},
         {"stageGrade":"1","stageMain":"1","stageSub":"2","mobId":"0","eMobHp":"150","eMobAp":"14","mobGold":"6","mobXp":"5",
          "mobReinforce":"1","needPower":"120","getEquip":"Normal2","epicId":"0","eEpicHp":"750","eEpicAp":"35","epicGold":"30",
          "epicXp":"25","epicReinforce":"6","bossId":"0","eBossHp":"7500","eBossAp":"70","bossGold":"600","bossXp":"240",
          "bossReinforce":"60","bossRuby":"30"}]
        """;

    /// <summary>Names of the scenes by build index, the field and boss stages at 2 and 3 as the game numbers them.</summary>
    public static readonly string[] SceneNames = ["Boot", "Start", "FieldStage", "BossStage"];

    /// <summary>
    /// Registers the scenes, builds the battle's kept objects (<see cref="BattleSetup.Install"/>) and gives them the
    /// stage chart and the fixture's skills.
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
            scenes.AddToBuild(SceneNames[3], () => new BossStageScene());
        }
        Statistics.Get.UpdateAll();
        GameContext.Current.RegisterFirst<IPlayerDataRecorder>(new UnsavedRecorder());

        var planner = BattleSetup.Install();
        using (var chart = JsonDocument.Parse(stageChart)) planner.LoadChart(chart.RootElement);
        InstallSkills();
        return planner;
    }

    /// <summary>The skills of the fixture: each castable kind once, six of them in the first preset, cast automatically.</summary>
    public const string SkillInfoChart = """
        [{"Skill":"Lightning","grade":"Magic","type":"Active","cooltime":"4","manaCost":"10"},
         {"Skill":"StoneRain","grade":"Magic","type":"Active","cooltime":"6","manaCost":"15"},
         {"Skill":"IceBall","grade":"Unique","type":"Active","cooltime":"5","manaCost":"15"},
         {"Skill":"FlameWing","grade":"Epic","type":"Active","cooltime":"7","manaCost":"20"},
         {"Skill":"DevilStorm","grade":"Legend","type":"Active","cooltime":"12","manaCost":"25"},
         {"Skill":"HolyShield","grade":"Unique","type":"ActiveBurff","cooltime":"20","manaCost":"20"},
         {"Skill":"HealingBreath","grade":"Unique","type":"Active","cooltime":"15","manaCost":"20"},
         {"Skill":"FireAura","grade":"Epic","type":"Active","cooltime":"10","manaCost":"20"},
         {"Skill":"BurningParty","grade":"Epic","type":"Active","cooltime":"9","manaCost":"20"},
         {"Skill":"IceSword","grade":"Epic","type":"Active","cooltime":"6","manaCost":"15"},
         {"Skill":"StoneBolt","grade":"Epic","type":"Active","cooltime":"6","manaCost":"15"},
         {"Skill":"FireSword","grade":"Unique","type":"Active","cooltime":"6","manaCost":"15"},
         {"Skill":"ThunderBolt","grade":"Unique","type":"Active","cooltime":"8","manaCost":"20"},
         {"Skill":"DemonSpear","grade":"Legend","type":"Active","cooltime":"9","manaCost":"20"},
         {"Skill":"Judgement","grade":"Legend","type":"Active","cooltime":"10","manaCost":"25"},
         {"Skill":"BurningAbyss","grade":"Legend","type":"Active","cooltime":"10","manaCost":"25"},
         {"Skill":"FuryofGod","grade":"Legend","type":"Active","cooltime":"14","manaCost":"30"},
         {"Skill":"IronWill","grade":"Epic","type":"ActiveBurff","cooltime":"20","manaCost":"20"},
         {"Skill":"Berserker","grade":"Unique","type":"ActiveBurff","cooltime":"20","manaCost":"20"},
         {"Skill":"QuickBoots","grade":"Legend","type":"ActiveBurff","cooltime":"20","manaCost":"20"},
         {"Skill":"SoulDefence","grade":"Magic","type":"Passive","cooltime":"0","manaCost":"0"}]
        """;

    /// <summary>The SkillData row of the fixture: six open slots, the first preset full.</summary>
    public static JsonNode SkillRow()
    {
        var row = new JsonObject { [ActiveSkillManager.SelectedKey] = 0, [ActiveSkillManager.UnlockKey] = 6 };
        SkillType[] first = [SkillType.Lightning, SkillType.StoneRain, SkillType.IceBall, SkillType.FlameWing, SkillType.DevilStorm, SkillType.HolyShield];
        for (var p = 0; p < ActiveSkillManager.PresetCount; p++)
            for (var s = 0; s < ActiveSkillManager.SlotCount; s++)
                row[ActiveSkillManager.SlotKey(p, s)] = (int)(p == 0 ? first[s] : SkillType.None);
        return row;
    }

    private static void InstallSkills()
    {
        var skills = SkillGrowth.Get();
        skills.LoadInfoChart(ChartRows.Parse("SkillInfo", SkillInfoChart));
        skills.LoadActiveSkillChart(ChartRows.Parse("SkillActive", SkillPowerChart()));
        var caster = ActiveSkillManager.Get;
        caster.Init();
        caster.LoadSave(SkillRow(), autoActivate: true);
    }

    // Level 1 of every castable skill: 150 % of a hit, the heal 20 % of the maximum health, the buffs 20 %.
    private static string SkillPowerChart()
    {
        var row = string.Join(",", Enum.GetValues<SkillType>().Where(t => (int)t >= (int)SkillType.Lightning)
            .Select(t => $"\"{t}\":\"{(t is SkillType.HealingBreath or SkillType.HolyShield or SkillType.IronWill or SkillType.Berserker or SkillType.QuickBoots ? 20 : 150)}\""));
        return $"[{{{row}}},{{{row}}}]";
    }

    /// <summary>Loads the field stage.</summary>
    public static void LoadField() => SceneManager.LoadScene(StagePlanner.FieldScene);

    private sealed class EmptyBattleScene : Scene
    {
        protected override void Build() { }
    }
}
