using Engine.Core;

namespace Game.Battle;

/// <summary>A bolt on the enemy nearest the hero at the moment of the cast; with no enemy it switches itself off.</summary>
public sealed class Lightning : ActiveSkill
{
    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (SkillTargets.NearestEnemy(_player) is not { } target)
        {
            GameObject.SetActive(false);
            return;
        }
        SkillTargets.Place(Placed, target.Position);
        Begin(false);
    }
}
