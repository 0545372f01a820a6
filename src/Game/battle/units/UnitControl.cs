using System.Numerics;
using Engine.Core;
using Game.Core.Values;

namespace Game.Battle.Units;

/// <summary>
/// The base of every fighting figure: the hero, the field enemies and bosses, and the dungeon units. The unit loop
/// drives it through <see cref="UpdateStatus"/>, <see cref="Act"/> and <see cref="Move"/>; its animator calls
/// <see cref="Birth"/>, <see cref="EndHit"/> and <see cref="Dead"/> (and each kind's own events) by name; other
/// units and skill objects hit it through <see cref="TakeDamage"/>.
/// </summary>
public abstract partial class UnitControl : Component
{
    /// <summary>Animator float: speed of the attack animations.</summary>
    public const string ATTACKSPEED = "AttackSpeed";
    /// <summary>Animator float: speed of the walk animation; 0 while standing.</summary>
    public const string MOVINGSPEED = "MovingSpeed";
    /// <summary>Animator bool: facing left.</summary>
    public const string ISLEFT = "IsLeft";
    /// <summary>Animator trigger: flinch on a damaging hit.</summary>
    public const string HIT = "Hit";
    /// <summary>Animator trigger: knocked back.</summary>
    public const string BIGHIT = "BigHit";
    /// <summary>Animator trigger: attack move 1.</summary>
    public const string ATTACK1 = "Attack1";
    /// <summary>Animator trigger: attack move 2.</summary>
    public const string ATTACK2 = "Attack2";
    /// <summary>Animator trigger: attack move 3.</summary>
    public const string ATTACK3 = "Attack3";
    /// <summary>Animator trigger: the death animation.</summary>
    public const string DIE = "Die";
    /// <summary>Animator state played when the unit is enabled; its end calls <see cref="Birth"/>.</summary>
    public const string BIRTH = "Birth";

    /// <summary>The transform that carries the unit's position (template; its own when unset).</summary>
    protected internal Transform? _transform;
    /// <summary>Where the unit is placed each time it is enabled.</summary>
    protected internal Vector2 _initPosition;
    /// <summary>The status word.</summary>
    protected internal Status _status = Status.Dead;
    /// <summary>Current health.</summary>
    protected internal readonly HiddenStat _currentHp = new();
    /// <summary>Base speed in world units per second (template).</summary>
    protected internal float _baseMovingSpeed = 1;
    /// <summary>Half-width of the attack box (template).</summary>
    protected internal float _attackRangeX = 1;
    /// <summary>Half-height of the attack box (template).</summary>
    protected internal float _attackRangeY = 0.25f;
    /// <summary>The position as last read from the transform or last moved to.</summary>
    protected internal Vector2 _position;
    /// <summary>The move vector; each unit kind says what it holds.</summary>
    protected internal Vector2 _moveTo;
    /// <summary>Soul-damage floor: soul damage never takes health below it.</summary>
    protected internal Stat _soulMax = new(0d, 1);
    /// <summary>The health one soul hit removes.</summary>
    protected internal Stat _soulDmg = new(0d, 1);

    /// <summary>Whether the unit is in play (the <see cref="Status.Alive"/> flag).</summary>
    public bool Alive => (_status & Status.Alive) != 0;

    /// <summary>The cached position.</summary>
    public Vector2 Position => _position;

    /// <summary>The status word as it stands.</summary>
    public Status CurrentStatus => _status;

    /// <summary>Current health.</summary>
    public Stat CurrentHp => _currentHp.Get;

    /// <summary>The transform that carries the unit.</summary>
    protected Transform Body => _transform ??= Transform;

    /// <summary>Refreshes the unit's timers and cached position; false takes the unit out of the loop.</summary>
    public abstract bool UpdateStatus();

    /// <summary>Decides this tick's behaviour; true asks the loop to run <see cref="Move"/> right after.</summary>
    public abstract bool Act();

    /// <summary>Moves along <see cref="_moveTo"/>.</summary>
    public abstract void Move();

    /// <summary>A hit on this unit; the base applies the health rule and ignores knock-back. True when it killed.</summary>
    public virtual bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower) =>
        ApplyHealthRule(damage.dmg, takeSoulDmg);

    /// <summary>Animation event at the end of the hit reaction.</summary>
    public virtual void EndHit()
    {
        _status &= ~(Status.Attacking | Status.Hitting);
        _status |= Status.Attackable;
    }

    /// <summary>A lethal hit: the status becomes exactly <see cref="Status.Dying"/>.</summary>
    public virtual void DyingUnit() => _status = Status.Dying;

    /// <summary>Animation event at the end of the death animation: out of play, object off.</summary>
    public virtual void Dead()
    {
        _status = Status.Dead;
        GameObject.SetActive(false);
    }

    /// <summary>Animation event at the end of the birth animation: the unit enters play.</summary>
    public abstract void Birth();

    /// <inheritdoc />
    protected override void Awake()
    {
        var at = Body.Position;
        _initPosition = new Vector2(at.X, at.Y);
    }

    /// <summary>
    /// Soul damage first takes a share of health down to the floor and never below it; the ordinary damage of the
    /// same hit then applies in full. Below 1 health the unit dies.
    /// </summary>
    protected bool ApplyHealthRule(Stat amount, bool takeSoulDmg)
    {
        var hp = _currentHp.Get;
        if (takeSoulDmg && hp > _soulMax)
        {
            hp -= _soulDmg;
            if (hp < _soulMax) hp = _soulMax;
        }
        hp -= amount;
        if (hp.SmallerThanOne())
        {
            DyingUnit();
            _currentHp.Get = new Stat(0d, 1);
            return true;
        }
        _currentHp.Get = hp;
        return false;
    }

    /// <summary>Places the unit's transform at a point of the field.</summary>
    protected void PlaceAt(Vector2 at) => Body.Position = new Vector3(at.X, at.Y, 0);

    /// <summary>The unit vector of <paramref name="v"/>, zero when it is too short to have a direction.</summary>
    protected static Vector2 Direction(Vector2 v)
    {
        var length = v.Length();
        return length <= 1e-5f ? Vector2.Zero : v / length;
    }
}
