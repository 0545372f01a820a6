/*
 * Builds the object tree of each skill in code. Kinds pairs a skill type with a function that
 * takes the parent transform and returns the finished root object. Each builder makes a node, adds
 * the component that drives the skill, fills in its fields, and in most cases adds hit areas and a
 * look. Multi-part skills put a launcher on the root and keep their parts as children in an array,
 * mostly switched off until the launcher uses them. The timings given to the behaviour and to the
 * look must agree, since they run separately.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Game.Battle.Skills;

public static partial class SkillTemplates
{
    /// <summary>
    /// Tints shared by several builders. Alpha is part of each value, and a builder that needs
    /// another one copies the colour using a with expression.
    /// </summary>
    private static readonly Color Fire = new(1f, 0.45f, 0.1f, 0.8f);
    private static readonly Color Ice = new(0.55f, 0.85f, 1f, 0.85f);
    private static readonly Color Spark = new(1f, 0.95f, 0.4f, 0.95f);

    /// <summary>
    /// Calling this builds no skill objects: each lambda runs only when its caller passes a parent.
    /// The type in the pair and the type passed to the builder are separate arguments, so a new
    /// entry must name the same skill in both places.
    /// </summary>
    private static IEnumerable<(SkillType, Func<Transform, GameObject>)> Kinds() =>
    [
        (SkillType.Lightning, p => Bolt<Lightning>(p, "Lightning", SkillType.Lightning, Spark)),
        (SkillType.StoneRain, p => Rain(p)),
        (SkillType.FlameWing, p => Blast(p, "FlameWing", SkillType.FlameWing, 2.2f, 0.25, 0.7, Fire, new Color(1f, 0.85f, 0.3f, 0.7f))),
        (SkillType.FireAura, p => Aura<DOTSkill>(p, "FireAura", SkillType.FireAura, 1.8f, 5, new Color(1f, 0.35f, 0.05f, 0.4f))),
        (SkillType.BurningParty, p => Party(p)),
        (SkillType.IceSword, p => Icicles(p)),
        (SkillType.StoneBolt, p => Bolts(p)),
        (SkillType.IronWill, p => Buff(p, SkillType.IronWill, new Color(0.75f, 0.8f, 0.9f, 0.5f))),
        (SkillType.FireSword, p => Blast(p, "FireSword", SkillType.FireSword, 1.6f, 0.2, 0.5, Fire, new Color(1f, 0.2f, 0.05f, 0.8f), slash: true)),
        (SkillType.IceBall, p => Volley(p)),
        (SkillType.HealingBreath, p => Heal(p)),
        (SkillType.ThunderBolt, p => Thunder(p)),
        (SkillType.Berserker, p => Buff(p, SkillType.Berserker, new Color(0.95f, 0.15f, 0.15f, 0.45f))),
        (SkillType.HolyShield, p => Buff(p, SkillType.HolyShield, new Color(1f, 0.85f, 0.3f, 0.5f))),
        (SkillType.QuickBoots, p => Buff(p, SkillType.QuickBoots, new Color(0.3f, 1f, 0.9f, 0.45f))),
        (SkillType.DemonSpear, p => Spears(p)),
        (SkillType.Judgement, p => Ring(p, "Judgement", SkillType.Judgement, 1, 0, 2.6f, 0.5, new Color(1f, 0.9f, 0.5f, 0.85f))),
        (SkillType.DevilStorm, p => Storm(p)),
        (SkillType.BurningAbyss, p => Aura<BurningAbyss>(p, "BurningAbyss", SkillType.BurningAbyss, 1.5f, 4, new Color(0.6f, 0.05f, 0.1f, 0.6f))),
        (SkillType.FuryofGod, p => Ring(p, "FuryofGod", SkillType.FuryofGod, 8, 2.2f, 1.1f, 0.35, new Color(1f, 1f, 0.85f, 0.9f))),
    ];

    /// <summary>
    /// A single strike whose hit comes at 0.15 s of a 0.45 s life. The Bolt glow holds full alpha
    /// for the first quarter, about 0.11 s, so the flash is still near 0.89 alpha when the hit is
    /// due.
    /// </summary>
    private static GameObject Bolt<T>(Transform parent, string name, SkillType type, Color color) where T : ActiveSkill, new()
    {
        var go = Node(name, parent);
        var skill = go.AddComponent<T>();
        (skill._skill, skill._hitTiming, skill._duration, skill._colliders) = (type, 0.15, 0.45, [Area(go, 1.0f)]);
        Look(go, GlowMode.Bolt, 0.45f, false, BoltShape(4, color), Disc(1.6f, color with { A = 0.5f }));
        return go;
    }

    /// <summary>
    /// One hit around the hero, drawn either as two discs or, for a slash, as two tilted capsules.
    /// The drawn sizes derive from the hit radius: a radius of 2.2 gives discs of 4.4 and 2.64,
    /// while a slash of 1.6 gives capsules 3.52 and 2.88 long. The Burst glow then scales them from
    /// 0.35 to 1.2, so the picture ends wider than the hit area.
    /// </summary>
    private static GameObject Blast(Transform parent, string name, SkillType type, float radius, double hit, double life, Color outer, Color inner, bool slash = false)
    {
        var go = Node(name, parent);
        var skill = go.AddComponent<ActiveSkill>();
        (skill._skill, skill._hitTiming, skill._duration, skill._isFollowPlayer, skill._colliders) = (type, hit, life, true, [Area(go, radius)]);
        if (slash)
            Look(go, GlowMode.Burst, (float)life, false, new Shape(Engine.Rendering.ShapeKind.Capsule, new Vector2(radius * 2.2f, 0.6f), outer, new Vector2(0, 0.5f), 25),
                new Shape(Engine.Rendering.ShapeKind.Capsule, new Vector2(radius * 1.8f, 0.25f), inner, new Vector2(0, 0.5f), 25));
        else Look(go, GlowMode.Burst, (float)life, false, Disc(radius * 2, outer), Disc(radius * 1.2f, inner));
        return go;
    }

    /// <summary>
    /// An area with a hit delay of 0.5 s. The follow flag is true only when T is exactly DOTSkill,
    /// so FireAura gets it and BurningAbyss, a derived type, does not; a new subclass will not
    /// follow either unless this test changes. The inner disc takes 0.8 of the given alpha, for
    /// instance 0.32 from 0.4.
    /// </summary>
    private static GameObject Aura<T>(Transform parent, string name, SkillType type, float radius, double life, Color color) where T : DOTSkill, new()
    {
        var go = Node(name, parent);
        var skill = go.AddComponent<T>();
        (skill._skill, skill._duration, skill._hitDelay, skill._followPlayer, skill._colliders) = (type, life, 0.5, typeof(T) == typeof(DOTSkill), [Area(go, radius)]);
        Look(go, GlowMode.Aura, (float)life, true, Disc(radius * 2, color), Disc(radius * 1.3f, color with { A = color.A * 0.8f }));
        return go;
    }

    /// <summary>
    /// Has no hit area, only the buff component and its look. The 8 s appears twice, as the buff's
    /// duration and as the glow's life, and both must change together. The node is named after the
    /// enum member.
    /// </summary>
    private static GameObject Buff(Transform parent, SkillType type, Color color)
    {
        var go = Node(type.ToString(), parent);
        var buff = go.AddComponent<ActiveBurffSkill>();
        (buff._type, buff._duration) = (type, 8);
        Look(go, GlowMode.Aura, 8, true, Disc(1.6f, color), Star(0.7f, 6, color with { A = 0.35f }));
        return go;
    }

    /// <summary>
    /// Also without a hit area. The two rectangles share a centre 1.2 above the root and swap width
    /// and height, which draws a plus sign over the hero.
    /// </summary>
    private static GameObject Heal(Transform parent)
    {
        var go = Node("HealingBreath", parent);
        go.AddComponent<HealingBreath>()._duration = 1.5;
        var green = new Color(0.4f, 1f, 0.45f, 0.7f);
        Look(go, GlowMode.Burst, 1.5f, false, Disc(1.8f, green with { A = 0.35f }), new(Engine.Rendering.ShapeKind.Rectangle, new Vector2(0.25f, 0.9f), green, new Vector2(0, 1.2f)),
            new(Engine.Rendering.ShapeKind.Rectangle, new Vector2(0.9f, 0.25f), green, new Vector2(0, 1.2f)));
        return go;
    }

    /// <summary>
    /// Five falling stones under one launcher. The Fall glow lands at 0.6 of its life, 0.48 s of
    /// 0.8, and the hit is set at 0.45 s, when the stone is less than 0.2 above its spot. Changing
    /// the life without the hit time would separate the blow from the landing.
    /// </summary>
    private static GameObject Rain(Transform parent)
    {
        var go = Node("StoneRain", parent);
        var launcher = go.AddComponent<SmallSkillRange>();
        var stones = new GameObject[5];
        for (var i = 0; i < stones.Length; i++)
        {
            var stone = Node("Stone" + i, go.Transform);
            var skill = stone.AddComponent<StoneRain>();
            (skill._skill, skill._hitTiming, skill._duration, skill._colliders) = (SkillType.StoneRain, 0.45, 0.8, [Area(stone, 0.8f)]);
            Look(stone, GlowMode.Fall, 0.8f, false, Disc(0.7f, new Color(0.5f, 0.4f, 0.3f)), Disc(0.35f, new Color(0.65f, 0.55f, 0.45f), new Vector2(-0.1f, 0.1f)));
            stone.SetActive(false);
            stones[i] = stone;
        }
        (launcher._skills, launcher._baseRange, launcher._duration, launcher._spawnDelay) = (stones, 1.5f, 1.5, 0.12f);
        return go;
    }

    /// <summary>
    /// Five bolts with the same hit time and life as the single Lightning strike, but each uses
    /// TargetingSkill, which takes one collider instead of an array.
    /// </summary>
    private static GameObject Thunder(Transform parent)
    {
        var go = Node("ThunderBolt", parent);
        var launcher = go.AddComponent<SmallSkillRange>();
        var bolts = new GameObject[5];
        var color = new Color(0.6f, 0.8f, 1f, 0.95f);
        for (var i = 0; i < bolts.Length; i++)
        {
            var bolt = Node("Bolt" + i, go.Transform);
            var strike = bolt.AddComponent<TargetingSkill>();
            (strike._skill, strike._hitTiming, strike._duration, strike._collider) = (SkillType.ThunderBolt, 0.15, 0.45, Area(bolt, 0.9f));
            Look(bolt, GlowMode.Bolt, 0.45f, false, BoltShape(3.5f, color), Disc(1.3f, color with { A = 0.45f }));
            bolt.SetActive(false);
            bolts[i] = bolt;
        }
        (launcher._skills, launcher._baseRange, launcher._duration, launcher._spawnDelay) = (bolts, 1.8f, 1.4, 0.1f);
        return go;
    }

    /// <summary>
    /// Four bursts on the diagonals, at 45, 135, 225 and 315 degrees and 1.4 from the centre. No
    /// hit time is set on them; the moment is the "Hit" event in the animation state, so retiming
    /// the blow means editing that event.
    /// </summary>
    private static GameObject Party(Transform parent)
    {
        var go = Node("BurningParty", parent);
        var launcher = go.AddComponent<AutoCheckAndHitParent>();
        // One controller serves all four bursts, so a change to its state or event reaches each of
        // them. Its 0.5 s state is shorter than the strikes' 0.55 s duration, which lets it finish
        // before they end.
        var controller = new AnimatorController("BurningPartyBurst");
        controller.AddState(ActiveSkill.BeginState, 0.5f).AddEvent(0.3f, "Hit");
        var bursts = new CheckEndHit[4];
        for (var i = 0; i < bursts.Length; i++)
        {
            var burst = Node("Burst" + i, go.Transform, Cyclone.Turn(new Vector2(1.4f, 0), 45 + 90 * i));
            var strike = burst.AddComponent<CheckEndHit>();
            (strike._skill, strike._duration, strike._colliders) = (SkillType.BurningParty, 0.55, [Area(burst, 1.0f)]);
            strike.animator = burst.AddComponent<Animator>();
            strike.animator.Controller = controller;
            Look(burst, GlowMode.Burst, 0.55f, false, Star(1.0f, 8, new Color(1f, 0.4f, 0.6f, 0.85f)), Disc(0.9f, Spark));
            burst.SetActive(false);
            bursts[i] = strike;
        }
        (launcher._skills, launcher._delay, launcher._duration, launcher.loopcount, launcher.isFindPlayer) = (bursts, 0.2, 2.5, 1, true);
        return go;
    }

    /// <summary>
    /// Six blades evenly spaced, 60 degrees apart at 1.4 from the centre. The launcher holds the
    /// ActiveSkill components, not the game objects, and each blade is handed the launcher's
    /// transform instead of its own.
    /// </summary>
    private static GameObject Icicles(Transform parent)
    {
        var go = Node("IceSword", parent);
        var launcher = go.AddComponent<ActiveSkillParent>();
        var swords = new ActiveSkill[6];
        for (var i = 0; i < swords.Length; i++)
        {
            var sword = Node("Icicle" + i, go.Transform, Cyclone.Turn(new Vector2(1.4f, 0), 60 * i));
            var skill = sword.AddComponent<ActiveSkill>();
            (skill._skill, skill._hitTiming, skill._duration, skill._tr, skill._colliders) = (SkillType.IceSword, 0.2, 0.6, go.Transform, [Area(sword, 0.9f)]);
            Look(sword, GlowMode.Burst, 0.6f, false, new Shape(Engine.Rendering.ShapeKind.Polygon, new Vector2(0.8f, 1.6f), Ice, Points: [new(0, 0.9f), new(0.3f, 0), new(0, -0.9f), new(-0.3f, 0)]));
            sword.SetActive(false);
            swords[i] = skill;
        }
        (launcher._skills, launcher._delay, launcher._duration) = (swords, 0.12, 1.0);
        return go;
    }

    /// <summary>
    /// Rocks erupt outwards in pairs, one by one. The last starts about 0.6 s in and lives 0.5 s,
    /// which fits in the launcher's 1.2 s; more rocks or a longer delay need a longer duration.
    /// </summary>
    private static GameObject Bolts(Transform parent)
    {
        var go = Node("StoneBolt", parent);
        var launcher = go.AddComponent<SkillParent>();
        var rocks = new GameObject[6];
        for (var i = 0; i < rocks.Length; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            // The integer division i / 2 gives both rocks of a pair the same distance, so x runs
            // 1, -1, 1.9, -1.9, 2.8, -2.8.
            var rock = Node("Rock" + i, go.Transform, new Vector2(side * (1.0f + 0.9f * (i / 2)), 0));
            var strike = rock.AddComponent<TargetingSkill>();
            (strike._skill, strike._hitTiming, strike._duration, strike._collider) = (SkillType.StoneBolt, 0.2, 0.5, Area(rock, 0.7f));
            Look(rock, GlowMode.Burst, 0.5f, false, Star(0.6f, 5, new Color(0.6f, 0.5f, 0.4f, 0.95f)));
            rock.SetActive(false);
            rocks[i] = rock;
        }
        (launcher._skills, launcher._duration, launcher._spawnSameTime, launcher._spawnDelay) = (rocks, 1.2, false, 0.12f);
        return go;
    }

    /// <summary>
    /// Strikes placed evenly on a circle and switched on together, since _spawnSameTime keeps its
    /// default of true. Each lives 0.4 s past its hit and the launcher 0.5 s past it, so the
    /// launcher outlasts its strikes: a hit at 0.35 gives 0.75 and 0.85.
    /// </summary>
    private static GameObject Ring(Transform parent, string name, SkillType type, int count, float radius, float area, double hit, Color color)
    {
        var go = Node(name, parent);
        var launcher = go.AddComponent<SkillParent>();
        var strikes = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            // A lone strike stays at the centre whatever the radius. Eight strikes at 2.2 stand 45
            // degrees and about 1.7 apart, less than twice their 1.1 area, so neighbours overlap
            // and leave no gap along the ring.
            var at = count == 1 ? Vector2.Zero : Cyclone.Turn(new Vector2(radius, 0), 360f * i / count);
            var strike = Node("Strike" + i, go.Transform, at);
            var skill = strike.AddComponent<TargetingSkill>();
            (skill._skill, skill._hitTiming, skill._duration, skill._collider) = (type, hit, hit + 0.4, Area(strike, area));
            Look(strike, GlowMode.Burst, (float)hit + 0.4f, false, Disc(area * 2, color with { A = 0.5f }), new(Engine.Rendering.ShapeKind.Rectangle, new Vector2(area * 0.6f, 6), color with { A = 0.6f }, new Vector2(0, 3)));
            strike.SetActive(false);
            strikes[i] = strike;
        }
        (launcher._skills, launcher._duration) = (strikes, hit + 0.5);
        return go;
    }

    /// <summary>
    /// The 3.5 area on the root only gathers targets; each ball has its own 0.35 area. With six
    /// balls and no enemy, the launcher's steps of 36 degrees cover 0 to 180, half of the circle,
    /// at a distance of 2.5. The last ball leaves about 0.4 s after the first, well inside the 3 s
    /// duration.
    /// </summary>
    private static GameObject Volley(Transform parent)
    {
        var go = Node("IceBallVolley", parent);
        var launcher = go.AddComponent<MiddleSkillRange>();
        launcher._collider = Area(go, 3.5f);
        var balls = new IceBall[6];
        for (var i = 0; i < balls.Length; i++)
        {
            var ball = Node("IceBall" + i, go.Transform);
            var shot = ball.AddComponent<IceBall>();
            (shot._collider, shot.initSpeed, shot.addSpeed) = (Area(ball, 0.35f), 3, 6);
            Look(ball, GlowMode.Steady, 1, false, Disc(0.55f, Ice), Disc(0.25f, new Color(1, 1, 1, 0.9f)), new(Engine.Rendering.ShapeKind.Capsule, new Vector2(0.9f, 0.25f), Ice with { A = 0.4f }, new Vector2(-0.35f, 0)));
            ball.SetActive(false);
            balls[i] = shot;
        }
        (launcher._skills, launcher._baseRange, launcher._duration, launcher._spawnDelay) = (balls, 2.5f, 3, 0.08f);
        return go;
    }

    /// <summary>
    /// Eight spears turned in steps of 45 degrees. Unlike the parts of the other launchers they
    /// stay switched on and get no Look call, so the sprite and its sorting layer are set by hand
    /// here. The thrower keeps their transforms.
    /// </summary>
    private static GameObject Spears(Transform parent)
    {
        var go = Node("DemonSpear", parent);
        var thrower = go.AddComponent<DemonSpear>();
        var spears = new Transform[8];
        for (var i = 0; i < spears.Length; i++)
        {
            var spear = Node("Spear" + i, go.Transform);
            spear.Transform.LocalRotation = 45 * i;
            var sprite = spear.AddComponent<Engine.Rendering.SpriteRenderer>();
            sprite.Sprite = new Engine.Rendering.Sprite { Shape = Engine.Rendering.ShapeKind.Capsule, Size = new Vector2(1.2f, 0.22f), Color = new Color(0.55f, 0.1f, 0.75f, 0.95f) };
            sprite.SortingLayer = SkillGlow.EffectLayer;
            spears[i] = spear.Transform;
        }
        thrower._spears = spears;
        return go;
    }

    /// <summary>
    /// Sets no skill type, unlike the other damage builders. The storm's 6 s duration and the
    /// glow's life must stay equal, or the drawing would stop matching the time the storm is
    /// active.
    /// </summary>
    private static GameObject Storm(Transform parent)
    {
        var go = Node("DevilStorm", parent);
        var storm = go.AddComponent<DevilStorm>();
        (storm._duration, storm._colliders) = (6, [Area(go, 1.2f)]);
        Look(go, GlowMode.Spin, 6, false, Star(1.1f, 7, new Color(0.45f, 0.15f, 0.6f, 0.45f), 0.35f), Disc(0.8f, new Color(0.2f, 0.0f, 0.3f, 0.45f)));
        return go;
    }
}
