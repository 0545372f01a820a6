using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Units;

// The field enemies by kind and by the stage chart's id ("mobId", "epicId", "bossId"): each id its own silhouette
// and colours, so a new chapter's enemies read as new ones; every kind keeps its size class.
public sealed partial record UnitLook
{
    private static readonly Color NormalBar = new(0.95f, 0.3f, 0.25f);
    private static readonly Color EpicBar = new(1f, 0.6f, 0.1f);
    private static readonly Color BossBar = new(0.95f, 0.15f, 0.2f);

    /// <summary>The normal enemies by "mobId": a slime, a goblin with a dagger, a horned imp, a rock golem.</summary>
    public static readonly IReadOnlyList<UnitLook> Normals =
    [
        new(ShapeKind.Circle, new Vector2(0.6f, 0.5f), new Color(0.35f, 0.78f, 0.32f), new Color(0.2f, 0.5f, 0.2f),
            new Color(0.05f, 0.1f, 0.05f), false, false, 0, NormalBar) { Name = "Slime" },
        new(ShapeKind.RoundedRectangle, new Vector2(0.5f, 0.6f), new Color(0.46f, 0.56f, 0.22f), new Color(0.82f, 0.84f, 0.9f),
            new Color(1f, 0.9f, 0.2f), false, false, 0.45f, NormalBar) { Name = "Goblin" },
        new(ShapeKind.Capsule, new Vector2(0.45f, 0.62f), new Color(0.92f, 0.38f, 0.2f), new Color(0.35f, 0.1f, 0.08f),
            new Color(1f, 0.95f, 0.4f), false, true, 0, NormalBar) { Name = "Imp" },
        new(ShapeKind.Rectangle, new Vector2(0.65f, 0.5f), new Color(0.55f, 0.55f, 0.6f), new Color(0.4f, 0.4f, 0.45f),
            new Color(1f, 0.55f, 0.1f), false, false, 0, NormalBar) { Name = "RockGolem" },
    ];

    /// <summary>The elite enemies by "epicId": a horned brute, an orc with an axe, a frost golem, a shadow knight.</summary>
    public static readonly IReadOnlyList<UnitLook> Epics =
    [
        new(ShapeKind.RoundedRectangle, new Vector2(0.8f, 0.85f), new Color(0.58f, 0.26f, 0.82f), new Color(1f, 0.78f, 0.25f),
            new Color(1f, 0.55f, 0.1f), false, true, 0, EpicBar) { Name = "EliteBrute" },
        new(ShapeKind.RoundedRectangle, new Vector2(0.85f, 0.8f), new Color(0.3f, 0.5f, 0.25f), new Color(0.75f, 0.76f, 0.82f),
            new Color(0.95f, 0.2f, 0.15f), false, false, 0.8f, EpicBar) { Name = "OrcWarrior" },
        new(ShapeKind.Rectangle, new Vector2(0.9f, 0.8f), new Color(0.55f, 0.75f, 0.95f), new Color(0.85f, 0.95f, 1f),
            new Color(0.15f, 1f, 1f), false, false, 0, EpicBar) { Name = "FrostGolem" },
        new(ShapeKind.Capsule, new Vector2(0.7f, 0.9f), new Color(0.22f, 0.22f, 0.3f), new Color(0.9f, 0.2f, 0.25f),
            new Color(1f, 0.25f, 0.25f), false, true, 0.9f, EpicBar) { Name = "ShadowKnight" },
    ];

    /// <summary>The stage bosses by "bossId": a crimson demon, an ogre king, an ice titan, an abyss lord.</summary>
    public static readonly IReadOnlyList<UnitLook> Bosses =
    [
        new(ShapeKind.RoundedRectangle, new Vector2(1.5f, 1.6f), new Color(0.72f, 0.1f, 0.12f), new Color(1f, 0.82f, 0.2f),
            new Color(1f, 0.95f, 0.3f), false, true, 1.1f, BossBar) { Name = "DemonLord" },
        new(ShapeKind.RoundedRectangle, new Vector2(1.6f, 1.45f), new Color(0.5f, 0.55f, 0.25f), new Color(0.62f, 0.4f, 0.2f),
            new Color(1f, 0.85f, 0.1f), false, false, 1.3f, BossBar) { Name = "OgreKing" },
        new(ShapeKind.Rectangle, new Vector2(1.5f, 1.7f), new Color(0.6f, 0.8f, 0.95f), new Color(0.95f, 0.97f, 1f),
            new Color(0.1f, 0.2f, 0.7f), false, true, 1.0f, BossBar) { Name = "IceTitan" },
        new(ShapeKind.Capsule, new Vector2(1.4f, 1.8f), new Color(0.25f, 0.1f, 0.35f), new Color(0.95f, 0.3f, 0.85f),
            new Color(0.95f, 0.3f, 0.85f), false, true, 1.3f, BossBar) { Name = "AbyssLord" },
    ];

    /// <summary>The looks of an enemy kind by the chart's id; none for a kind the stage chart does not name.</summary>
    public static IReadOnlyList<UnitLook> Enemies(MonsterType kind) => kind switch
    {
        MonsterType.EnemyNormal => Normals,
        MonsterType.EnemyEpic => Epics,
        MonsterType.EnemyBoss => Bosses,
        _ => [],
    };
}
