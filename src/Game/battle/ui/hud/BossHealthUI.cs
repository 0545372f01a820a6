using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Platform;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The one bar of a battle scene that the field boss and the dungeons drive: a boss's health, a kill count toward
/// a target or the damage dealt toward a target, with a time slider and an optional level panel. One per scene;
/// the bar starts hidden and each mode's initialiser shows it.
/// </summary>
public sealed partial class BossHealthUI : Component
{
    private Stat _max = new(0d, 1);
    private Stat _current = new(0d, 1);
    private ulong _maxCount;
    private float _timeLeft = 1;

    /// <summary>The scene's bar; a scene that may have none reads it with <see cref="GameContext.TryRegistered{T}"/>.</summary>
    /// <exception cref="InvalidOperationException">The scene has no bar, or the app is quitting.</exception>
    public static BossHealthUI Get => GameContext.Current.Registered<BossHealthUI>();

    /// <summary>The health or damage target shown.</summary>
    public Stat MaxHealth => _max;

    /// <summary>The health or damage shown.</summary>
    public Stat Health => _current;

    /// <summary>The share of the time limit shown, 1 full to 0 empty.</summary>
    public float TimeLeft => _timeLeft;

    /// <summary>The bar object the modes show; the bar's own object unless set.</summary>
    public GameObject? _panel { get; set; }

    /// <summary>The level panel, when the bar has one.</summary>
    public GameObject? _levelPanel { get; set; }

    /// <summary>The target number.</summary>
    public Text? _maxHealth { get; set; }

    /// <summary>The current number.</summary>
    public Text? _currentHealth { get; set; }

    /// <summary>The level.</summary>
    public Text? _levelText { get; set; }

    /// <summary>The bar's fill.</summary>
    public Slider? _healthSlider { get; set; }

    /// <summary>The time left.</summary>
    public Slider? _timeSlider { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        _panel ??= GameObject;
        GameObject.SetActive(false);
        _levelPanel?.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);
}
