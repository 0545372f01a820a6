using Engine.Core;

namespace Game.Battle.Skills;

/// <summary>
/// A launcher that switches on every second child (positions 0, 2, 4, ...), one per delay, without needing the hero.
/// </summary>
public sealed class ActiveSkillParent : Component
{
    internal ActiveSkill[] _skills = [];
    internal double _duration = 15;
    internal double _delay = 0.1;
    private double _aliveTime;
    private double _nextTime;
    private int _index;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _nextTime = 0;
        _index = 0;
        _aliveTime = Time.TimeAsDouble + _duration;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        if (_aliveTime < now)
        {
            GameObject.SetActive(false);
            return;
        }
        if (_index >= _skills.Length || _nextTime >= now) return;
        _skills[_index].GameObject.SetActive(true);
        _nextTime = now + _delay;
        _index += 2;
    }
}
