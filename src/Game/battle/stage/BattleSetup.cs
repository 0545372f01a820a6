using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.StageSelect;
using Game.Battle.Units;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Stage;

/// <summary>
/// Builds the battle's objects kept across scene loads: the stage planner with the enemy templates of every id and
/// the field maps, the skill activator with every skill's object, and the skill caster. The charts and the saved
/// skill row reach them later, through the chart load and the player-data load.
/// </summary>
public static class BattleSetup
{
    /// <summary>
    /// Builds the planner, its templates and maps (the field map of the current main stage shown), the skill
    /// activator and the caster in the current world; the planner does not load the start scene by itself.
    /// </summary>
    public static StagePlanner Install()
    {
        var go = new GameObject("StagePlanner");
        var planner = go.AddComponent<StagePlanner>();
        planner.LoadsStartScene = false;
        AddTemplates(planner.Normals, MonsterType.EnemyNormal, go.Transform);
        AddTemplates(planner.Epics, MonsterType.EnemyEpic, go.Transform);
        AddTemplates(planner.Bosses, MonsterType.EnemyBoss, go.Transform);
        planner.Maps.Add(null);
        for (var main = 1; main <= 7; main++) planner.Maps.Add(FieldMap.Build(main, go.Transform));
        var shown = planner.MapIndex(StagePlanner.FieldScene);
        for (var i = 0; i < planner.Maps.Count; i++) planner.Maps[i]?.SetActive(i == shown);

        SkillTemplates.Build();
        new GameObject("ActiveSkillManager").AddComponent<ActiveSkillManager>().Init();
        StageMoveUI.RegisterSideButton();
        return planner;
    }

    // One template for every id of the kind, at the list index the stage chart's id names.
    private static void AddTemplates(List<EnemyControl?> templates, MonsterType kind, Transform parent)
    {
        for (var id = 0; id < UnitLook.Enemies(kind).Count; id++)
        {
            var template = UnitTemplates.Enemy(kind, id);
            template.Transform.SetParent(parent, false);
            templates.Add(template);
        }
    }
}
