using Engine.Core;

namespace Game.Battle.Skills;

/// <summary>
/// A launcher that switches its animated strike areas on one after another and runs the sequence 1 + loopcount
/// times within its life (a child still on is not restarted).
/// </summary>
public sealed class AutoCheckAndHitParent : Component
{
    internal CheckEndHit[] _skills = [];
    internal double _duration = 15;
    internal double _delay = 0.1;
    private double _aliveTime;
    private double _nextTime;
    private int _index;
    private int originLoopcount;
    internal int loopcount;
    internal bool isFindPlayer;

    /// <inheritdoc />
    protected override void Start() => originLoopcount = loopcount;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (isFindPlayer && SkillTargets.Hero is { } hero) Transform.Position = hero.Transform.Position;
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
        if (_index < _skills.Length)
        {
            if (_nextTime >= now) return;
            _skills[_index].GameObject.SetActive(true);
            _nextTime = now + _delay;
            _index++;
        }
        else if (loopcount > 0)
        {
            loopcount--;
            _index = 0;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        loopcount = originLoopcount;
        foreach (var skill in _skills) skill.GameObject.SetActive(false);
    }
}
