using Engine.Core;
using Game.Core;
using Game.Platform;

namespace Game.Battle;

// What the boss fight needs of the battle bar until the HUD is built: the values it would show.
public sealed partial class BossHealthUI : Component
{
    private Stat _maxHealth = new(0d, 1);
    private Stat _health = new(0d, 1);
    private float _time = 1;

    /// <summary>The battle bar of the running scene, or null when the scene has none.</summary>
    public static BossHealthUI? Get
    {
        get => InstanceSlot<BossHealthUI>.Current is { } bar && IsAlive(bar) ? bar : null;
        private set => InstanceSlot<BossHealthUI>.Current = value;
    }

    /// <summary>The maximum health shown.</summary>
    public Stat MaxHealth => _maxHealth;

    /// <summary>The current health shown.</summary>
    public Stat Health => _health;

    /// <summary>The time slider, 1 full to 0 empty.</summary>
    public float TimeLeft => _time;

    /// <summary>Health mode: maximum and current health full, the time slider full.</summary>
    public void Init(Stat maxHealth)
    {
        _maxHealth = maxHealth;
        _health = maxHealth;
        _time = 1;
    }

    /// <summary>Shows the current health.</summary>
    public void UpdateHealth(Stat current) => _health = current;

    /// <summary>Shows the remaining time share, never below 0.</summary>
    public void UpdateTime(float remain) => _time = Math.Max(remain, 0);

    /// <inheritdoc />
    protected override void Awake() => Get = this;
}
