/*
 * Enabling sets the end time, moves the launcher to the hero and switches the children on, either
 * in one loop or through the OneByOne coroutine. LateUpdate switches the launcher off once the
 * time is past, and disabling stops a sequence still running.
 */
using System.Collections;
using Engine.Core;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>A launcher placed at the hero that switches its children on, all at once or one by one.</summary>
public sealed class SkillParent : Component
{
    internal GameObject[] _skills = [];
    private PlayerBasicControl? _player;
    internal Transform? _transform;
    internal double _duration = 2;
    internal float _spawnDelay = 0.1f;
    internal bool _spawnSameTime = true;
    private double _aliveTime;
    private WaitForSeconds? _wait;
    private Coroutine? _sequence;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _aliveTime = Time.TimeAsDouble + _duration;
        _player = SkillTargets.PlaceOnHero(GameObject, _transform ?? Transform);
        if (_player is null) return;
        if (_spawnSameTime)
        {
            foreach (var skill in _skills) skill.SetActive(true);
            return;
        }
        // Built once and reused, so a later change of _spawnDelay has no effect after the first
        // sequence.
        _wait ??= new WaitForSeconds(_spawnDelay);
        _sequence = StartCoroutine(OneByOne());
    }

    private IEnumerator OneByOne()
    {
        foreach (var skill in _skills)
        {
            skill.SetActive(true);
            // Child n comes on after about n times _spawnDelay, so _duration must outlast the
            // whole sequence or the last children never start.
            yield return _wait;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_aliveTime < Time.TimeAsDouble) GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopCoroutine(_sequence);
        _player = null;
    }
}
