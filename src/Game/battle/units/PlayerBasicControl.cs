using Engine.Animation;
using Engine.Core;
using Engine.Particles;
using Engine.Physics;
using Game.Battle.Skills;
using Game.Core.Values;

namespace Game.Battle.Units;

/// <summary>
/// The hero of the field and boss stages and the base of every dungeon player: it walks to the closest enemy and
/// attacks it with its combo, follows a touch that starts outside the UI, and dashes from enemy to enemy in a chain
/// of strikes while it ignores damage. It runs in the frame pass of the unit loop.
/// </summary>
public partial class PlayerBasicControl : UnitControl, ISubscriber<ulong>
{
    /// <summary>Animator trigger that starts the dash.</summary>
    public const string DASH = "Dash";
    /// <summary>Animator bool, true while the dash chain runs.</summary>
    public const string DASHING = "Dashing";
    /// <summary>Animator trigger of one dash strike.</summary>
    public const string DASHATTACK = "DashAttack";
    /// <summary>Animator float, speed of the dash strike.</summary>
    public const string DASHSPEED = "DashAttackSpeed";

    /// <summary>Timed drops per hour at full power.</summary>
    protected internal int _rewardCountPerHour = 20;
    /// <summary>The body: knock-back and dash-strike velocity (template).</summary>
    protected internal Rigidbody2D? _rigid;
    /// <summary>The layered animators: 0 keeps its own controller, 1 to 4 take the costume's (template).</summary>
    protected internal Animator[] _anims = [];
    /// <summary>The body collider, on at birth and off when dying (template).</summary>
    protected internal CircleCollider2D? _collider;
    /// <summary>Where the miss and block texts appear (template).</summary>
    protected internal Transform? _damagePos;
    /// <summary>The dash cool-down fraction passed, 1 when ready.</summary>
    protected readonly HiddenDouble _currentDashCooltime = new(1);
    /// <summary>Strikes made in the running dash chain.</summary>
    protected readonly HiddenLong _currentCombo = new();
    /// <summary>The current target.</summary>
    protected internal EnemyControl? _attackTarget;
    /// <summary>The current step of the attack combo.</summary>
    protected internal int _comboIndex;
    /// <summary>The attack combo (template).</summary>
    protected internal AttackCombo[] _attackCombo = [new AttackCombo()];
    /// <summary>Dash travel speed in world units per second (template).</summary>
    protected internal float _dashMovingSpeed = 1;
    /// <summary>Value given to "DashAttackSpeed" at birth (template).</summary>
    protected internal float _dashAttackSpeed = 1;
    /// <summary>Switched on at every level-up (template).</summary>
    protected internal GameObject? _levelUpEffect;
    /// <summary>Played at each dash strike; may be absent (template).</summary>
    protected internal ParticleSystem? _dashAttackEffect;
    /// <summary>The dash splash area (template).</summary>
    protected internal Skill? _dashSplash;
    /// <summary>Enemies sensed since the list was last emptied, minus those the hero killed.</summary>
    protected internal readonly List<EnemyControl> _nearbyEnemies = new(128);
    /// <summary>The running touch began outside the UI.</summary>
    protected internal bool _isTouch;
    /// <summary>The ignore-damage roll applies (field stage only).</summary>
    protected internal bool _hasIgnoreDmg;
    /// <summary>False until the first level notification.</summary>
    protected internal bool _needLevelUp;
    /// <summary>Engine time before which no attack starts.</summary>
    protected internal double _attackDelay;
    /// <summary>Engine time at which the dash cool-down ends.</summary>
    protected internal double _dashDelay;
    /// <summary>The timed drop is armed.</summary>
    protected internal bool _haveReward;
    /// <summary>Engine time of the next timed drop.</summary>
    protected internal double _rewardTime;
    /// <summary>The movement box of touch steering.</summary>
    protected internal float _minX = -float.MaxValue, _maxX = float.MaxValue, _minY = -float.MaxValue, _maxY = float.MaxValue;
    /// <summary>Health listeners.</summary>
    protected readonly List<ISubscriber<RemainHp>> _hpAmountSubscribers = new(2);
    /// <summary>Dash cool-down listeners.</summary>
    protected readonly List<ISubscriber<float>> _cooltimeSubscribers = new(2);

    /// <summary>Whether the hero is dashing (the Dash flag).</summary>
    public bool IsDash => (_status & Status.Dash) != 0;

    /// <summary>The enemies sensed around the hero.</summary>
    public List<EnemyControl> GetNearbyEnemies => _nearbyEnemies;

    /// <summary>The current target, or null.</summary>
    public EnemyControl? AttackTarget => _attackTarget;

    /// <summary>Strikes made in the running dash chain.</summary>
    public ulong CurrentCombo => _currentCombo.Get;

    /// <summary>The current step of the attack combo.</summary>
    public int ComboIndex => _comboIndex;

    /// <summary>The layered animators.</summary>
    public IReadOnlyList<Animator> Animators => _anims;

    /// <summary>Sets a float on every animator of the hero.</summary>
    protected void SetFloat(string name, float value)
    {
        foreach (var anim in _anims) anim.SetFloat(name, value);
    }

    /// <summary>Sets a bool on every animator of the hero.</summary>
    protected void SetBool(string name, bool value)
    {
        foreach (var anim in _anims) anim.SetBool(name, value);
    }

    /// <summary>Fires a trigger on every animator of the hero.</summary>
    protected void SetTrigger(string name)
    {
        foreach (var anim in _anims) anim.SetTrigger(name);
    }

    /// <summary>Resets a trigger on every animator of the hero.</summary>
    protected void ResetTrigger(string name)
    {
        foreach (var anim in _anims) anim.ResetTrigger(name);
    }
}
