using Engine.Core;

namespace Game.Battle.Skills;

/// <summary>A bolt on the enemy nearest the hero at the moment of the cast; with no enemy it switches itself off.</summary>
public sealed class Lightning : ActiveSkill
{
    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (SkillTargets.PlaceOnNearestEnemy(GameObject, Placed) is null) return;
        Begin(false);
    }
}
