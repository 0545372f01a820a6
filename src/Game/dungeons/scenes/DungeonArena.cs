using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Scenes;

/// <summary>
/// What the fighting dungeons' scenes have alike: a floor of the mode's colours under a camera, and the hero's
/// battle buttons with the HUD whose bar is titled with the dungeon's name.
/// </summary>
public static class DungeonArena
{
    /// <summary>Half the width and height of the ground enemies may stand on.</summary>
    public static readonly Vector2 HalfSize = new(4.2f, 5.2f);

    /// <summary>The lower left corner of the part of the view the HUD leaves free, where a mode puts what must be seen.</summary>
    public static Vector2 FreeMin => new(-FieldView.HalfWidth + 0.6f, FieldView.Bottom + 0.3f);

    /// <summary>The upper right corner of the free part of the view, under the dungeon's bar.</summary>
    public static Vector2 FreeMax => new(FieldView.HalfWidth - 0.6f, FieldView.Top(true) - 1.3f);

    /// <summary>Whether <paramref name="at"/> lies on the ground.</summary>
    public static bool OnGround(Vector2 at) => MathF.Abs(at.X) <= HalfSize.X && MathF.Abs(at.Y) <= HalfSize.Y;

    /// <summary>Sets up the layers, the camera over <paramref name="background"/> and the floor in <paramref name="ground"/> with a ring in <paramref name="ring"/> at the middle; gives the camera.</summary>
    public static Camera Build(string name, Color background, Color ground, Color ring)
    {
        BattleLayers.Configure();
        var floor = new GameObject(name + "Floor");
        // Wide enough that a camera following the hero never shows its edge.
        Tile(floor, "Ground", ShapeKind.Rectangle, new Vector2(60, 60), ground, Vector2.Zero, 0);
        Tile(floor, "Ring", ShapeKind.Circle, new Vector2(6, 4), ring, Vector2.Zero, 2);
        return MainCamera(background);
    }

    /// <summary>The main camera, framed like the field's, over <paramref name="background"/>.</summary>
    public static Camera MainCamera(Color background)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = FieldStageScene.ViewSize;
        camera.BackgroundColor = background;
        return camera;
    }

    /// <summary>The battle buttons of <paramref name="hero"/> and the HUD, its bar titled for <paramref name="kind"/>; gives the HUD.</summary>
    public static Canvas Hud(PlayerBasicControl hero, DungeonType kind)
    {
        BattleHud.Build(hero);
        var hud = FieldHud.Build();
        if (hud.Transform.Find("SafeArea/BossHealthUI/BossTitle")?.GetComponent<Text>() is { } title) title.Value = DungeonNames.Of(kind);
        return hud;
    }

    /// <summary>The mode's hero, switched on at <paramref name="at"/>: its birth plays at once.</summary>
    public static T Hero<T>(Vector2 at) where T : PlayerBasicControl, new()
    {
        var hero = UnitTemplates.Hero<T>();
        hero.Transform.Position = new Vector3(at, 0);
        hero.GameObject.SetActive(true);
        return hero;
    }

    /// <summary>A flat piece of floor under <paramref name="parent"/>: a <paramref name="shape"/> of <paramref name="size"/> in <paramref name="color"/> at <paramref name="at"/>, drawn in <paramref name="order"/>.</summary>
    internal static void Tile(GameObject parent, string name, ShapeKind shape, Vector2 size, Color color, Vector2 at, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite { Shape = shape, Size = size, Color = color };
        sprite.SortingOrder = order;
    }
}
