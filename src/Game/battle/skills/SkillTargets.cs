using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;
using Game.Platform;

namespace Game.Battle.Skills;

/// <summary>What every skill object asks of the battle: the hero, where it stands, and the enemy behind a collider.</summary>
public static class SkillTargets
{
    /// <summary>The hero: the first player unit of the loop, or null.</summary>
    public static PlayerBasicControl? Hero => GameContext.Current.TryRegistered<UnitUpdater>()?.Player;

    /// <summary>The registered enemy whose object <paramref name="other"/> belongs to, or null.</summary>
    public static EnemyControl? Found(Collider2D other) => GameContext.Current.TryRegistered<UnitUpdater>()?.FindEnemy(other.GameObject);

    /// <summary>The enemy nearest <paramref name="hero"/>, or null when there is no hero or no enemy.</summary>
    public static EnemyControl? NearestEnemy(PlayerBasicControl? hero) =>
        hero is null ? null : GameContext.Current.TryRegistered<UnitUpdater>()?.ClosestEnemy(hero.Position);

    /// <summary>
    /// The hero, with <paramref name="at"/> placed where it stands; null, and <paramref name="skill"/> switched off,
    /// when there is no hero to cast on.
    /// </summary>
    public static PlayerBasicControl? PlaceOnHero(GameObject skill, Transform at)
    {
        if (Hero is not { } hero)
        {
            skill.SetActive(false);
            return null;
        }
        Place(at, hero.Position);
        return hero;
    }

    /// <summary>
    /// The enemy nearest the hero, with <paramref name="at"/> placed where it stands; null, and
    /// <paramref name="skill"/> switched off, when there is no enemy to cast on.
    /// </summary>
    public static EnemyControl? PlaceOnNearestEnemy(GameObject skill, Transform at)
    {
        if (NearestEnemy(Hero) is not { } target)
        {
            skill.SetActive(false);
            return null;
        }
        Place(at, target.Position);
        return target;
    }

    /// <summary>Places <paramref name="transform"/> at a point of the field, depth 0.</summary>
    public static void Place(Transform transform, Vector2 at) => transform.Position = new Vector3(at, 0);

    /// <summary>Switches colliders on or off.</summary>
    public static void Switch(Collider2D[] colliders, bool on)
    {
        foreach (var collider in colliders) collider.Enabled = on;
    }
}
