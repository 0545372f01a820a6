using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;

namespace Game.Dungeons.Abyss;

/// <summary>
/// The abyss dungeon: a dark arena strewn with spawn points, the hero in its middle, the area around the hero that
/// picks the points the waves come from, the boss waiting above, the HUD whose bar shows the boss's health and the
/// time left, and the result pop-up.
/// </summary>
public sealed class AbyssDungeonScene : Scene
{
    /// <summary>Where the hero starts and where the boss comes in.</summary>
    public static readonly Vector2 HeroStart = new(0, -0.5f), BossAt = new(0, 2.2f);

    /// <summary>The radius of the area around the hero whose spawn points the waves use.</summary>
    public const float SpawnArea = 3.4f;

    /// <summary>Spawn points across and down the arena, and their spacing.</summary>
    public const int Columns = 7, Rows = 11;
    /// <summary>The spacing of the spawn points.</summary>
    public const float Spacing = 1.1f;

    /// <inheritdoc />
    protected override void Build()
    {
        BattleLayers.Configure();
        var floor = new GameObject("AbyssFloor");
        DungeonArena.Tile(floor, "Dark", ShapeKind.Rectangle, new Vector2(40, 40), new Color(0.1f, 0.08f, 0.14f), Vector2.Zero, 0);
        DungeonArena.Tile(floor, "Arena", ShapeKind.RoundedRectangle, new Vector2(Columns * Spacing + 0.8f, Rows * Spacing + 0.8f), new Color(0.18f, 0.13f, 0.22f), Vector2.Zero, 1);
        DungeonArena.MainCamera(new Color(0.06f, 0.05f, 0.09f));

        var spawner = Spawner();
        var hero = UnitTemplates.Hero<AbyssPlayerContol>();
        hero.Transform.Position = new Vector3(HeroStart, 0);
        hero._spawner = spawner;

        DungeonArena.Hud(hero, DungeonInfoManager.DungeonType.AbyssDungeon);
        var reward = ResultPopupView.BuildTickets(DungeonInfoManager.DungeonType.AbyssDungeon);

        var enemy = UnitTemplates.Enemy<AbyssEnemyControl>(EnemyControl.MonsterType.EnemyNormal, 1);
        enemy._type = EnemyControl.MonsterType.EnemyNormal;
        enemy._spawner = spawner;
        var boss = UnitTemplates.Enemy<AbyssBossControl>(EnemyControl.MonsterType.EnemyBoss, 1);
        boss._type = EnemyControl.MonsterType.EnemyBoss;
        boss.GameObject.Name = "AbyssBoss";
        boss.Transform.Position = new Vector3(BossAt, 0);
        (boss._spawner, boss._reward) = (spawner, reward);
        (spawner._player, spawner._enemy, spawner._boss, spawner._reward) = (hero, enemy, boss, reward);
        spawner._triggerObjects = [Points(spawner)];
        hero.GameObject.SetActive(true);
        // The run is over before the hero falls: its fall would otherwise fail the run with a pop-up.
        GiveUpButton.Build(() =>
        {
            spawner.EndDungeon();
            hero.GiveUp();
        });
    }

    // The area that follows the hero: the spawn points it touches are the ones in use.
    private static AbyssSpawner Spawner()
    {
        var go = new GameObject("AbyssSpawner") { Layer = BattleLayers.SpawnPoints };
        go.Transform.Position = new Vector3(HeroStart, 0);
        var body = go.AddComponent<Rigidbody2D>();
        (body.IsKinematic, body.GravityScale) = (true, 0);
        var area = go.AddComponent<CircleCollider2D>();
        (area.Radius, area.IsTrigger) = (SpawnArea, true);
        return go.AddComponent<AbyssSpawner>();
    }

    private static GameObject Points(AbyssSpawner spawner)
    {
        var root = new GameObject("AbyssSpawnPoints");
        root.SetActive(false);
        for (var c = 0; c < Columns; c++)
            for (var r = 0; r < Rows; r++)
            {
                var point = new GameObject($"Point{c}_{r}", root.Transform) { Layer = BattleLayers.Ground };
                point.Transform.Position = new Vector3((c - (Columns - 1) / 2f) * Spacing, (r - (Rows - 1) / 2f) * Spacing, 0);
                var area = point.AddComponent<CircleCollider2D>();
                (area.Radius, area.IsTrigger) = (0.1f, true);
                point.AddComponent<AbyssTrigger>()._spawner = spawner;
            }
        return root;
    }
}
