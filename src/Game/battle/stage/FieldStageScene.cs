using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Battle.Units;

namespace Game.Battle.Stage;

/// <summary>
/// The field stage: the camera that follows the hero, the field spawner with its 60 spawn points, the hero at the
/// map's start, the HUD with the stage panel's challenge-boss button, and the field's menus. The map, the stage
/// values and the enemy templates come from the stage planner.
/// </summary>
public sealed class FieldStageScene : Scene
{
    /// <summary>World units from the view's centre to its top edge.</summary>
    public const float ViewSize = 5.5f;

    /// <inheritdoc />
    protected override void Build()
    {
        var hud = BuildStage(EnemyControl.MonsterType.None);
        Game.Battle.UI.Hud.StagePanel.Build(hud, bossStage: false);
        StageSceneAdditions.Current.Field();
        Game.Battle.UI.Hud.FieldMenu.Build();
        MainMenu.Build();
    }

    /// <summary>
    /// Builds what every main-stage scene holds: the hero at the map's start, the camera that follows it, a spawner
    /// of <paramref name="spawnType"/>, the battle buttons and the HUD with the boss bar; returns the HUD's canvas.
    /// </summary>
    public static Canvas BuildStage(EnemyControl.MonsterType spawnType)
    {
        BattleLayers.Configure();
        var start = StagePlanner.Get().CurrentMapInfo?.Center?.Position ?? Vector3.Zero;

        var hero = UnitTemplates.Hero();
        hero.Transform.Position = start;
        hero.GameObject.SetActive(true);

        var cameraGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraGo.AddComponent<Camera>();
        camera.OrthographicSize = ViewSize;
        camera.BackgroundColor = new Color(0.18f, 0.32f, 0.2f);
        cameraGo.Transform.Position = start;
        cameraGo.AddComponent<UnitFollower>().ChangeTarget(hero.Transform, true, 4);

        BuildSpawner(spawnType);
        BattleHud.Build(hero);
        return Game.Battle.UI.Hud.FieldHud.Build();
    }

    /// <summary>Builds a spawner with its 60 spawn points; a boss stage's spawner places only the boss.</summary>
    public static EnemySpawner BuildSpawner(EnemyControl.MonsterType spawnType = EnemyControl.MonsterType.None)
    {
        var go = new GameObject("EnemySpawner");
        go.SetActive(false);
        var spawner = go.AddComponent<EnemySpawner>();
        spawner._spawnType = spawnType;
        if (spawnType == EnemyControl.MonsterType.EnemyBoss) spawner._range = new Vector2(FieldView.BossRing);
        for (var i = 0; i < EnemySpawner.TriggerCount; i++)
        {
            var point = new GameObject("SpawnPoint" + i, go.Transform) { Layer = BattleLayers.SpawnPoints };
            var body = point.AddComponent<Rigidbody2D>();
            body.IsKinematic = true;
            body.GravityScale = 0;
            var area = point.AddComponent<CircleCollider2D>();
            area.Radius = 0.1f;
            area.IsTrigger = true;
            var trigger = point.AddComponent<SpawnTrigger>();
            trigger._spawner = spawner;
            spawner._triggers.Add(trigger);
        }
        go.SetActive(true);
        return spawner;
    }
}
