/*
 * Enabling puts the object at the hero and opens the collider, and trigger contacts then fill the
 * enemy list. LateUpdate closes the collider and starts the Volley coroutine, which hands targets
 * to the ice balls through Init. _hasTrigger asks for the volley, and _isSpawned keeps it to one
 * per enabling. Disabling stops the coroutine and empties the list, so no target carries over to
 * the next cast.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// A volley of ice balls: it gathers the enemies in its reach, then sends one ball at each (picked at random) and
/// the rest to a circle of ten points around the hero. The volley starts after the first contact, or after 0.06 s.
/// </summary>
public sealed class MiddleSkillRange : Component
{
    internal Transform? _transform;
    private PlayerBasicControl? _player;
    internal Collider2D? _collider;
    internal IceBall[] _skills = [];
    internal double _duration = 15;
    internal float _baseRange = 1;
    private readonly List<EnemyControl> _enemies = new(100);
    internal float _spawnDelay = 0.1f;
    private double _alivetime;
    private double _forceTriggerTime;
    private bool _isSpawned;
    private bool _hasTrigger;
    private WaitForSeconds? _wait;
    private Coroutine? _volley;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.PlaceOnHero(GameObject, _transform ?? Transform);
        if (_player is null) return;
        if (_collider is not null) _collider.Enabled = true;
        _isSpawned = false;
        _hasTrigger = false;
        var now = Time.TimeAsDouble;
        _alivetime = now + _duration;
        _forceTriggerTime = now + 0.06;
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_isSpawned) return;
        // A contact that is not a registered enemy also starts the volley; it just adds no target.
        _hasTrigger = true;
        if (SkillTargets.Found(other) is { } enemy) _enemies.Add(enemy);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        if (_alivetime < now)
        {
            GameObject.SetActive(false);
            return;
        }
        if (_isSpawned) return;
        if (_hasTrigger)
        {
            if (_collider is not null) _collider.Enabled = false;
            _isSpawned = true;
            _wait ??= new WaitForSeconds(_spawnDelay);
            // The start point is read once, so every ball leaves from it even if the hero moves on
            // during the volley.
            _volley = StartCoroutine(Volley(SkillTargets.Hero?.Position ?? _player?.Position ?? Vector2.Zero));
            return;
        }
        // The flag is acted on in the next LateUpdate, which leaves contacts a little longer to
        // arrive.
        if (_forceTriggerTime < now) _hasTrigger = true;
    }

    private IEnumerator Volley(Vector2 from)
    {
        var random = World.Random;
        for (var i = 0; i < _skills.Length; i++)
        {
            if (_enemies.Count > 0)
            {
                var r = random.Range(0, _enemies.Count);
                _skills[i].Init(from, _enemies[r]);
                _enemies.RemoveAt(r);
            }
            else
            {
                // The angle follows the ball's index, not the count of spare balls: with two
                // enemies, balls 0 and 1 take them and ball 2 goes to 72 degrees.
                var point = from + Cyclone.Turn(new Vector2(_baseRange, 0), i * 36);
                _skills[i].Init(from, new Vector3(point, 0));
            }
            yield return _wait;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopCoroutine(_volley);
        _player = null;
        _enemies.Clear();
    }
}
