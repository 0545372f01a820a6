using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Dungeons.UI;
using Game.Dungeons.Units;

namespace Game.Dungeons.Scenes;

/// <summary>
/// The magic dungeon: the hero and, two seconds later, the target dummy on a stone floor, the battle buttons, the
/// HUD whose bar counts the damage toward the level's target, and the result pop-up.
/// </summary>
public sealed class MagicDungeonScene : Scene
{
    /// <summary>
    /// Where the hero starts and where the dummy stands: the hero on the dummy's right, the side its pushes send it
    /// away to (they always go toward +x).
    /// </summary>
    public static readonly Vector2 HeroStart = new(1.6f, -0.5f), DummyAt = new(-1.2f, -0.5f);

    /// <inheritdoc />
    protected override void Build()
    {
        BattleLayers.Configure();
        Floor();
        DungeonArena.MainCamera(new Color(0.16f, 0.12f, 0.26f));
        var hero = DungeonArena.Hero<MDPlayerControl>(HeroStart);
        DungeonArena.Hud(hero, DungeonInfoManager.DungeonType.MagicDungeon);
        var reward = ResultPopupView.BuildMagic();

        var dummy = UnitTemplates.Enemy<MDEnemyControl>(EnemyControl.MonsterType.EnemyBoss);
        dummy.GameObject.Name = "MagicDummy";
        dummy.Transform.Position = new Vector3(DummyAt, 0);
        dummy._type = EnemyControl.MonsterType.EnemyBoss;
        dummy._reward = reward;
        // The dummy stands where it was put: the hero's knock-backs would otherwise push it off the floor.
        dummy._rigid!.BodyType = RigidbodyType2D.Static;
        // Its health is the damage taken, which only grows: the bar over its head would only ever read full.
        if (dummy.GetComponentInChildren<UnitFigure>(includeInactive: true) is { } figure) figure.HideHealthBar();

        var spawner = new GameObject("DungeonSpawner").AddComponent<DungeonSpawner>();
        spawner._dungeonMaster = dummy.GameObject;
        GiveUpButton.Build(dummy.GiveUp);
    }

    private static void Floor()
    {
        var floor = new GameObject("MagicFloor");
        DungeonArena.Tile(floor, "Stone", ShapeKind.Rectangle, new Vector2(40, 40), new Color(0.22f, 0.18f, 0.32f), Vector2.Zero, 0);
        DungeonArena.Tile(floor, "Circle", ShapeKind.Circle, new Vector2(7.5f, 5), new Color(0.34f, 0.26f, 0.5f), new Vector2(0, -0.5f), 1);
        DungeonArena.Tile(floor, "Rune", ShapeKind.Circle, new Vector2(5.5f, 3.5f), new Color(0.42f, 0.32f, 0.62f), new Vector2(0, -0.5f), 2);
    }
}
