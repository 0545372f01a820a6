using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Particles;
using Engine.Physics;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Battle.Stage;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Units;

/// <summary>
/// The unit templates of the battle scenes: the hero and the three field enemy kinds, each with its combo, ranges,
/// speeds, body, colliders and animator in one place; each enemy id of a kind differs only in its look. Enemy templates are built switched off, as the spawner
/// expects of them.
/// </summary>
public static class UnitTemplates
{
    /// <summary>How far the hero senses enemies.</summary>
    public const float SenseRadius = 3.2f;

    /// <summary>Builds the hero (switched on: it plays its birth at once).</summary>
    public static PlayerBasicControl Hero(string name = "Hero") => Hero<PlayerBasicControl>(name);

    /// <summary>Builds a hero of a mode's own kind, otherwise the field's hero (switched on: it plays its birth at once).</summary>
    public static T Hero<T>(string name = "Hero") where T : PlayerBasicControl, new()
    {
        var go = new GameObject(name) { Layer = BattleLayers.Units };
        go.SetActive(false);
        var anims = new List<Animator> { AnimatorBinding.Attach(go, UnitClips.HeroController(true)) };
        var hero = go.AddComponent<T>();
        var body = Body(go, 0.3f, damping: 12);
        body.Rigid.IsKinematic = false;
        hero._rigid = body.Rigid;
        hero._collider = body.Collider;
        hero._attackCombo =
        [
            new UnitControl.AttackCombo(1, false, 0, 0.05),
            new UnitControl.AttackCombo(2, false, 0, 0.05),
            new UnitControl.AttackCombo(3, true, 2.5f, 0.35),
        ];
        hero._baseMovingSpeed = 1.2f;
        hero._attackRangeX = 0.9f;
        hero._attackRangeY = 0.35f;
        hero._dashMovingSpeed = 14;
        hero._dashAttackSpeed = 1;

        var parts = new (string Name, Vector2 At)[] { ("Boots", new(0, 0.05f)), ("Cloth", new(0, 0.3f)), ("Hair", new(0, 0.75f)), ("WeaponPart", new(0.25f, 0.3f)) };
        var partController = UnitClips.HeroController(false);
        foreach (var (partName, at) in parts)
        {
            var part = Child(go, partName, at);
            anims.Add(AnimatorBinding.Attach(part, partController));
        }
        hero._anims = anims.ToArray();

        var sense = Child(go, "Sense", Vector2.Zero);
        sense.Layer = BattleLayers.Units;
        sense.AddComponent<CircleCollider2D>().Configure(SenseRadius, trigger: true);

        var splashGo = Child(go, "Splash", Vector2.Zero);
        splashGo.Layer = BattleLayers.Units;
        var splashCollider = splashGo.AddComponent<CircleCollider2D>();
        splashCollider.Configure(1.3f, trigger: true);
        splashCollider.Enabled = false;
        var splash = splashGo.AddComponent<Skill>();
        splash._collider = splashCollider;
        hero._dashSplash = splash;

        hero._damagePos = Child(go, "DamagePos", new Vector2(0, 1.3f)).Transform;
        hero._dashAttackEffect = StrikeSparks(go);
        hero._levelUpEffect = LevelUpEffect.Build(go);
        UnitFigure.Build(go, UnitLook.Hero, anims[0], hero);
        return hero;
    }

    /// <summary>
    /// Builds a switched-off enemy template of a kind (normal, epic or boss) in the look of the stage chart's
    /// <paramref name="id"/> for that kind (<see cref="UnitLook.Enemies"/>).
    /// </summary>
    public static EnemyControl Enemy(MonsterType kind, int id = 0) => Enemy<EnemyControl>(kind, id);

    /// <summary>Builds a switched-off enemy of a mode's own kind in the look and fighting values of a field kind.</summary>
    public static T Enemy<T>(MonsterType kind, int id = 0) where T : EnemyControl, new()
    {
        var (looks, radius, speed) = kind switch
        {
            MonsterType.EnemyEpic => (UnitLook.Epics, 0.42f, 0.95f),
            MonsterType.EnemyBoss => (UnitLook.Bosses, 0.8f, 0.7f),
            _ => (UnitLook.Normals, 0.3f, 0.8f),
        };
        var look = looks[id];
        var go = new GameObject(look.Name) { Layer = BattleLayers.Units };
        go.SetActive(false);
        var anim = AnimatorBinding.Attach(go, UnitClips.EnemyController(look.Name, kind == MonsterType.EnemyBoss));
        var enemy = go.AddComponent<T>();
        enemy._anim = anim;
        var body = Body(go, radius, damping: 10);
        enemy._rigid = body.Rigid;
        enemy._collider = body.Collider;
        enemy._baseMovingSpeed = speed;
        enemy._dmgTransform = Child(go, "DamagePos", new Vector2(0, look.BodySize.Y + 0.3f)).Transform;
        switch (kind)
        {
            case MonsterType.EnemyBoss:
                enemy._attackCombo = [new(1, false, 0, 0.6), new(3, true, 3f, 1.2)];
                (enemy._attackRangeX, enemy._attackRangeY, enemy._attackRangeMaxX, enemy._attackRangeMaxY) = (1.1f, 0.4f, 1.8f, 0.7f);
                enemy._limitTime = 60;
                break;
            case MonsterType.EnemyEpic:
                enemy._attackCombo = [new(1, false, 0, 0.8), new(2, true, 1.5f, 1.0)];
                (enemy._attackRangeX, enemy._attackRangeY, enemy._attackRangeMaxX, enemy._attackRangeMaxY) = (0.7f, 0.3f, 1.1f, 0.5f);
                enemy._attackTime = 0.7;
                break;
            default:
                enemy._attackCombo = [new(1, false, 0, 1.2)];
                (enemy._attackRangeX, enemy._attackRangeY, enemy._attackRangeMaxX, enemy._attackRangeMaxY) = (0.5f, 0.25f, 0.8f, 0.4f);
                enemy._attackTime = 0.7;
                break;
        }
        UnitFigure.Build(go, look, enemy._anim, enemy);
        return enemy;
    }

    private static (Rigidbody2D Rigid, CircleCollider2D Collider) Body(GameObject go, float radius, float damping)
    {
        var rigid = go.AddComponent<Rigidbody2D>();
        rigid.GravityScale = 0;
        rigid.LinearDamping = damping;
        rigid.IsKinematic = true;
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Configure(radius, trigger: false);
        collider.Offset = new Vector2(0, radius);
        // Off until the birth animation ends, so a unit is sensed only once it is in the loop.
        rigid.Simulated = false;
        collider.Enabled = false;
        return (rigid, collider);
    }

    private static GameObject Child(GameObject parent, string name, Vector2 at)
    {
        var child = new GameObject(name, parent.Transform);
        child.Transform.LocalPosition = new Vector3(at, 0);
        return child;
    }

    private static ParticleSystem StrikeSparks(GameObject hero)
    {
        var sparks = Child(hero, "StrikeSparks", new Vector2(0.7f, 0.4f)).AddComponent<ParticleSystem>();
        sparks.Loop = false;
        sparks.PlayOnAwake = false;
        sparks.Duration = 0.2f;
        sparks.EmissionRate = 0;
        sparks.BurstCount = 14;
        sparks.StartLifetime = 0.25f;
        sparks.StartSpeed = 5;
        sparks.StartSize = 0.12f;
        sparks.StartColor = new Color(0.6f, 0.95f, 1f);
        sparks.EndColor = new Color(1f, 1f, 1f, 0);
        sparks.ShapeRadius = 0.2f;
        sparks.SortingLayer = UnitFigure.UnitLayer + 1;
        return sparks;
    }

    private static void Configure(this CircleCollider2D collider, float radius, bool trigger)
    {
        collider.Radius = radius;
        collider.IsTrigger = trigger;
    }
}
