/*
 * Runs one throw per activation. Switching the object on rearms the spears at its centre and sets
 * the end time; each late update then moves the unspent ones along their own headings and tests a
 * circle around each for enemies. The spent flags carry over between frames, and past the end time
 * the object switches itself off.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// Spears thrown outward from the hero: a spear that touches an enemy gives it a single hit as its skill and is
/// spent. The engine's particles do not collide, so the spears are moved and tested here.
/// </summary>
public sealed class DemonSpear : Component
{
    private PlayerBasicControl? _player;
    internal SkillType skilltype = SkillType.DemonSpear;
    internal Transform[] _spears = [];
    internal float _speed = 7;
    internal float _spearRadius = 0.35f;
    internal double _duration = 1.2;
    private readonly List<Collider2D> _touching = new(16);
    private bool[] _spent = [];
    private double _aliveTime;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.PlaceOnHero(GameObject, Transform);
        if (_player is null) return;
        // Reallocated only when the number of spears differs, so later throws reuse the array; the
        // loop below clears the old flags.
        if (_spent.Length != _spears.Length) _spent = new bool[_spears.Length];
        for (var i = 0; i < _spears.Length; i++)
        {
            _spent[i] = false;
            _spears[i].LocalPosition = Vector3.Zero;
            _spears[i].GameObject.SetActive(true);
        }
        _aliveTime = Time.TimeAsDouble + _duration;
    }

    /// <inheritdoc />
    protected override void OnDisable() => _player = null;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_aliveTime < Time.TimeAsDouble)
        {
            GameObject.SetActive(false);
            return;
        }
        // With the defaults, 7 units a second for 1.2 seconds carries a spear about 8.4 units.
        var step = _speed * Time.DeltaTime;
        for (var i = 0; i < _spears.Length; i++)
        {
            if (_spent[i]) continue;
            var spear = _spears[i];
            // The local rotation is in degrees: 0 flies along +X, 90 along +Y.
            var heading = Cyclone.Turn(new Vector2(1, 0), spear.LocalRotation);
            spear.LocalPosition += new Vector3(heading * step, 0);
            var at = spear.Position;
            Physics2D.OverlapCircle(new Vector2(at.X, at.Y), _spearRadius, _touching);
            foreach (var collider in _touching)
            {
                // Dead enemies and other colliders are passed over, so the spear flies on through
                // them.
                if (collider.GetComponent<EnemyControl>() is not { Alive: true } enemy) continue;
                SkillTargets.Hero?.Hit(skilltype, enemy);
                _spent[i] = true;
                spear.GameObject.SetActive(false);
                // Stops at the first living enemy, even when several overlap the circle.
                break;
            }
        }
    }
}
