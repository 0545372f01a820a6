using Engine.Core;

namespace Game.Battle.Skills;

/// <summary>A burning area dropped on the enemy nearest the hero; with no enemy it switches itself off.</summary>
public sealed class BurningAbyss : DOTSkill
{
    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (SkillTargets.PlaceOnNearestEnemy(GameObject, Placed) is null) return;
        SkillTargets.Switch(_colliders, true);
        var now = Time.TimeAsDouble;
        _hitTime = now + 0.03;
        _aliveTime = now + _duration + 0.03;
    }
}
