using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;

namespace Game.Dungeons.Evolution;

/// <summary>
/// The evolution dungeon: the crystal at the top of a red hollow, the hero below it, a half ring of spawn points
/// around the crystal, the HUD whose bar shows the crystal's health and the time left, and the result pop-up.
/// </summary>
public sealed class EvolutionDungeonScene : Scene
{
    /// <summary>Where the crystal stands and where the hero starts.</summary>
    public static readonly Vector2 CrystalAt = new(0, 1.6f), HeroStart = new(0, -1.8f);

    /// <summary>Spawn points around the crystal and their distance from it.</summary>
    public const int PointCount = 8;
    /// <summary>The distance of the spawn points from the crystal.</summary>
    public const float PointRadius = 2.2f;

    /// <summary>A guard nearer than this pushes the hero, and the speed it gives.</summary>
    public const float PushedDist = 0.45f, PushPower = 4;

    /// <inheritdoc />
    protected override void Build()
    {
        BattleLayers.Configure();
        var floor = new GameObject("EvolutionFloor");
        DungeonArena.Tile(floor, "Rock", ShapeKind.Rectangle, new Vector2(40, 40), new Color(0.22f, 0.12f, 0.1f), Vector2.Zero, 0);
        DungeonArena.Tile(floor, "Hollow", ShapeKind.Circle, new Vector2(7, 7.5f), new Color(0.32f, 0.17f, 0.13f), new Vector2(0, 0.2f), 1);
        DungeonArena.MainCamera(new Color(0.16f, 0.08f, 0.07f));

        var spawner = new GameObject("EDSpawner").AddComponent<EDSpawner>();
        var crystal = Crystal(spawner);
        var hero = UnitTemplates.Hero<EDPlayerControl>();
        hero.Transform.Position = new Vector3(HeroStart, 0);
        (hero._spawner, hero._crystal, hero._pushedDist, hero._pushPower) = (spawner, crystal, PushedDist, PushPower);

        DungeonArena.Hud(hero, DungeonInfoManager.DungeonType.EvolutionDungeon);

        var guard = UnitTemplates.Enemy<EDEnemyControl>(EnemyControl.MonsterType.EnemyEpic, 2);
        guard._type = EnemyControl.MonsterType.EnemyEpic;
        (guard._spawner, guard._crystal) = (spawner, crystal);
        (spawner._crystal, spawner._enemy, spawner._player) = (crystal, guard, hero);
        spawner._reward = ResultPopupView.BuildTickets(DungeonInfoManager.DungeonType.EvolutionDungeon);
        spawner._spawnPositions = SpawnPoints();
        hero.GameObject.SetActive(true);
        GiveUpButton.Build(() =>
        {
            spawner.GiveUp();
            hero.GiveUp();
        });
    }

    private static EDCrystalControl Crystal(EDSpawner spawner)
    {
        var go = new GameObject("EvolutionCrystal") { Layer = BattleLayers.Units };
        go.SetActive(false);
        go.Transform.Position = new Vector3(CrystalAt, 0);
        var crystal = go.AddComponent<EDCrystalControl>();
        crystal._type = EnemyControl.MonsterType.EnemyNormal;
        crystal._spawner = spawner;
        crystal._rigid = go.AddComponent<Rigidbody2D>();
        (crystal._rigid.IsKinematic, crystal._rigid.GravityScale, crystal._rigid.Simulated) = (true, 0, false);
        crystal._collider = go.AddComponent<CircleCollider2D>();
        (crystal._collider.Radius, crystal._collider.Offset, crystal._collider.Enabled) = (0.45f, new Vector2(0, 0.45f), false);
        (crystal._gem, crystal._dmgTransform) = CrystalFigure.Build(go, new Color(1f, 0.5f, 0.75f));
        return crystal;
    }

    // A half ring over the crystal and its sides, so the guards come in between it and the hero only after a walk.
    private static Transform[] SpawnPoints()
    {
        var root = new GameObject("EDSpawnPoints");
        var points = new Transform[PointCount];
        for (var i = 0; i < PointCount; i++)
        {
            var angle = MathF.PI * (i + 0.5f) / PointCount;
            var point = new GameObject("Point" + i, root.Transform);
            point.Transform.Position = new Vector3(CrystalAt + PointRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);
            points[i] = point.Transform;
        }
        return points;
    }
}
