using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;

namespace Game.Dungeons.Ability;

/// <summary>
/// The ability dungeon: the crystal in the middle of a green glade, the hero just below it, five rings of twelve
/// spawn points around them, the HUD whose bar shows the crystal's health and the time left, and the result pop-up.
/// </summary>
public sealed class AbilityDungeonScene : Scene
{
    /// <summary>Where the crystal stands; the hero starts below it, clear of the gem.</summary>
    public static readonly Vector2 CrystalAt = new(0, 0.4f), HeroStart = new(0, -1.3f);

    /// <summary>The radius of the innermost ring of spawn points and the gap between rings.</summary>
    public const float FirstRing = 3.2f, RingGap = 0.6f;

    /// <inheritdoc />
    protected override void Build()
    {
        BattleLayers.Configure();
        var floor = new GameObject("AbilityFloor");
        DungeonArena.Tile(floor, "Grass", ShapeKind.Rectangle, new Vector2(40, 40), new Color(0.14f, 0.24f, 0.16f), Vector2.Zero, 0);
        DungeonArena.Tile(floor, "Glade", ShapeKind.Circle, new Vector2(6.5f, 5), new Color(0.2f, 0.34f, 0.22f), CrystalAt, 1);
        DungeonArena.MainCamera(new Color(0.1f, 0.18f, 0.12f));

        var spawner = new GameObject("ABSpawner").AddComponent<ABSpawner>();
        var crystal = Crystal(spawner);
        var hero = UnitTemplates.Hero<ABPlayerControl>();
        hero.Transform.Position = new Vector3(HeroStart, 0);
        hero._spawner = spawner;

        var hud = DungeonArena.Hud(hero, DungeonInfoManager.DungeonType.AbilityDungeon);
        // The crystal is registered before the hero is born: the read-out is told which one is the hero.
        if (hud.GetComponentInChildren<HealthDisplayer>(true) is { } health) health._player = hero;

        var enemy = UnitTemplates.Enemy<ABEnemyControl>(EnemyControl.MonsterType.EnemyNormal);
        enemy._type = EnemyControl.MonsterType.EnemyNormal;
        enemy._spawner = spawner;
        // A strike a second long, and a pool of one wave: with the field's quicker jab and a hundred on the crystal,
        // the first level's crystal breaks before a hero who has just opened the mode could hold it.
        enemy._attackTime = 1;
        spawner._maxEnemyCount = 60;
        (spawner._enemy, spawner._crystal, spawner._player) = (enemy, crystal, hero);
        spawner._reward = ResultPopupView.BuildTickets(DungeonInfoManager.DungeonType.AbilityDungeon);
        spawner._spawnPositions = SpawnPoints();
        hero.GameObject.SetActive(true);
        GiveUpButton.Build(() =>
        {
            crystal.GiveUp();
            hero.GiveUp();
        });
    }

    private static ABCrystalControl Crystal(ABSpawner spawner)
    {
        var go = new GameObject("AbilityCrystal") { Layer = BattleLayers.Units };
        go.SetActive(false);
        go.Transform.Position = new Vector3(CrystalAt, 0);
        var crystal = go.AddComponent<ABCrystalControl>();
        crystal._spawner = spawner;
        (crystal._gem, crystal._damagePos) = CrystalFigure.Build(go, new Color(0.55f, 0.85f, 1f));
        return crystal;
    }

    // Point k of ring r at index k + 12 × r, the rings one step apart around the crystal.
    private static Transform[] SpawnPoints()
    {
        var root = new GameObject("ABSpawnPoints");
        var points = new Transform[ABSpawner.RingSize * ABSpawner.RingCount];
        for (var r = 0; r < ABSpawner.RingCount; r++)
            for (var k = 0; k < ABSpawner.RingSize; k++)
            {
                var angle = MathF.Tau * k / ABSpawner.RingSize;
                var radius = FirstRing + RingGap * r;
                var point = new GameObject("Point" + (k + ABSpawner.RingSize * r), root.Transform);
                point.Transform.Position = new Vector3(CrystalAt + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);
                points[k + ABSpawner.RingSize * r] = point.Transform;
            }
        return points;
    }
}
