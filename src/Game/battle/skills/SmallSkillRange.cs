/*
 * Launches a set of prepared child skills one after another when its object is switched on.
 * OnEnable copies the hero's nearby enemies and starts the Place coroutine, which positions and
 * activates one child per step. LateUpdate switches the object off once its time is up, and
 * OnDisable stops the sequence and empties the list for the next run.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// Drops its strike areas on the enemies around the hero, one child per enemy picked at random; children left
/// over fall on a circle around the hero, at 72-degree steps by child index.
/// </summary>
public sealed class SmallSkillRange : Component
{
    internal Transform? _transform;
    private PlayerBasicControl? _player;
    internal GameObject[] _skills = [];
    private readonly List<EnemyControl> _enemies = new(100);
    internal float _baseRange = 1;
    internal double _duration = 15;
    internal float _spawnDelay = 0.1f;
    private double _alivetime;
    private WaitForSeconds? _wait;
    private Coroutine? _sequence;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.PlaceOnHero(GameObject, _transform ?? Transform);
        if (_player is null) return;
        _alivetime = Time.TimeAsDouble + _duration;
        _enemies.AddRange(_player.GetNearbyEnemies);
        // The wait is created once and reused, so a later change of _spawnDelay has no effect on
        // this instance.
        _wait ??= new WaitForSeconds(_spawnDelay);
        _sequence = StartCoroutine(Place(_player.Position));
    }

    private IEnumerator Place(Vector2 start)
    {
        var random = World.Random;
        for (var i = 0; i < _skills.Length; i++)
        {
            Vector2 at;
            if (_enemies.Count > 0)
            {
                var r = random.Range(0, _enemies.Count);
                // The position is read at this child's turn, not at the cast, and removing the
                // enemy keeps it from being picked twice.
                at = _enemies[r].Position;
                _enemies.RemoveAt(r);
            }
            else
            {
                // Child 2 lands at 144 degrees; from child 5 on the angles repeat.
                at = start + Cyclone.Turn(new Vector2(_baseRange, 0), i * 72);
            }
            // Placing comes before activation because a child such as StoneRain strikes where it
            // already stands.
            SkillTargets.Place(_skills[i].Transform, at);
            _skills[i].SetActive(true);
            yield return _wait;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_alivetime < Time.TimeAsDouble) GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopCoroutine(_sequence);
        _enemies.Clear();
        _player = null;
    }
}
