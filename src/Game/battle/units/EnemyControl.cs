using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Stage;
using Game.Platform;

namespace Game.Battle.Units;

/// <summary>
/// An enemy of the field and boss stages and the base of every dungeon enemy: born at a spawn point, it chases the
/// common target, attacks it with its combo within reach, takes hits, dies and goes back to its spawner's pool.
/// It runs in the physics-step pass of the unit loop.
/// </summary>
public partial class EnemyControl : UnitControl
{
    /// <summary>The enemy's kind; set by <see cref="Init"/>.</summary>
    protected internal MonsterType _type = MonsterType.None;
    /// <summary>The body (template).</summary>
    protected internal Rigidbody2D? _rigid;
    /// <summary>The body collider (template); its radius places hit effects.</summary>
    protected internal CircleCollider2D? _collider;
    /// <summary>The one animator (template).</summary>
    protected internal Animator? _anim;
    /// <summary>Where floating damage numbers appear (template).</summary>
    protected internal Transform? _dmgTransform;
    /// <summary>The current step of the combo.</summary>
    protected internal int _comboIndex;
    /// <summary>The attack combo (template).</summary>
    protected internal AttackCombo[] _attackCombo = [new AttackCombo()];
    /// <summary>Walk speed factor, also the walk animation speed (template).</summary>
    protected internal float _movingSpeedMultiplier = 1;
    /// <summary>Value of "AttackSpeed" (template).</summary>
    protected internal float _attackSpeedMultiplier = 1;
    /// <summary>Half-width of the reach box (template).</summary>
    protected internal float _attackRangeMaxX = 2;
    /// <summary>Half-height of the reach box (template).</summary>
    protected internal float _attackRangeMaxY = 1;
    /// <summary>Seconds a non-boss attack lasts (template).</summary>
    protected internal double _attackTime = 1;
    /// <summary>A boss's time limit in seconds (template).</summary>
    protected internal float _limitTime = 60;
    /// <summary>Engine time after which the enemy may attack again.</summary>
    protected internal double _attackDelay;
    /// <summary>Engine time at which a non-boss attack ends.</summary>
    protected internal double _endAttackTime;
    /// <summary>A boss's deadline in the engine's float time.</summary>
    protected internal float _lifetime;
    /// <summary>A boss whose time ran out.</summary>
    protected internal bool _isInvincible;

    /// <summary>The hero every enemy chases and attacks; written only by the unit loop's registration.</summary>
    public static PlayerBasicControl? CommonTarget
    {
        get => GameContext.Current.Get<CommonTargetHolder>().Target;
        internal set => GameContext.Current.Get<CommonTargetHolder>().Target = value;
    }

    /// <summary>The enemy's kind.</summary>
    public MonsterType Type => _type;

    /// <summary>Where floating damage numbers appear.</summary>
    public Transform DamagePosition => _dmgTransform ?? Transform;

    /// <summary>Where hit effects appear: the cached position raised by the body's radius.</summary>
    public Vector2 HitPosition => _position + new Vector2(0, _collider?.Radius ?? 0);

    /// <summary>The attack combo.</summary>
    public IReadOnlyList<AttackCombo> Combo => _attackCombo;

    /// <summary>The current step of the combo.</summary>
    public int ComboIndex => _comboIndex;

    /// <summary>Whether a boss's time has run out.</summary>
    public bool IsInvincible => _isInvincible;

    /// <summary>Places the enemy at <paramref name="initPosition"/> as <paramref name="type"/> and switches it on.</summary>
    public void Init(MonsterType type, Vector2 initPosition)
    {
        _type = type;
        _initPosition = initPosition;
        PlaceAt(initPosition);
        _position = initPosition;
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PlaceAt(_initPosition);
        _position = _initPosition;
        _anim?.Play(BIRTH);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(this);
        GameContext.Current.TryRegistered<EnemySpawner>()?.Standby(this);
    }

    private sealed class CommonTargetHolder
    {
        public PlayerBasicControl? Target;
    }
}
