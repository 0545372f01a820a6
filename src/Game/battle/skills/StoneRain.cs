using Engine.Core;

namespace Game.Battle.Skills;

/// <summary>A falling stone: it strikes where its launcher placed it and does not move to the hero.</summary>
public sealed class StoneRain : ActiveSkill
{
    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (_player is null)
        {
            GameObject.SetActive(false);
            return;
        }
        Begin(true);
    }
}
