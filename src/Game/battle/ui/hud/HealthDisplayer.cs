using Engine.Core;
using Engine.UI;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Platform;

namespace Game.Battle.UI.Hud;

/// <summary>The hero's health read-out: the maximum from the stat sheet, the current health from the hero.</summary>
public sealed class HealthDisplayer : Component, ISubscriber<Stat>, ISubscriber<RemainHp>
{
    /// <summary>The current health text.</summary>
    public Text? _current { get; set; }

    /// <summary>The maximum health text.</summary>
    public Text? _max { get; set; }

    /// <summary>The health bar.</summary>
    public Slider? _slider { get; set; }

    /// <summary>The hero shown; the scene's hero unless set.</summary>
    public PlayerBasicControl? _player { get; set; }

    private PlayerBasicControl? _following;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        KeepSubscription(Statistics.Get.SubscribeMaxHealth(this));
        FollowHero();
    }

    /// <inheritdoc />
    protected override void OnDisable() => _following = null;

    /// <inheritdoc/>
    protected override void Update()
    {
        // The hero may be born after the HUD woke.
        if (_following is null || !IsAlive(_following)) FollowHero();
    }

    private void FollowHero()
    {
        _player = _player is { } set && IsAlive(set) ? set : GameContext.Current.TryRegistered<UnitUpdater>()?.Player;
        if (_player is not { } hero || hero == _following) return;
        _following = hero;
        KeepSubscription(hero.SubscribeCurrentHp(this));
    }

    /// <inheritdoc/>
    public void Notify(Stat data)
    {
        var text = data.ToString();
        if (_max != null) _max.Value = text;
        if (_current != null) _current.Value = text;
        if (_slider != null) _slider.Value = 1;
    }

    /// <inheritdoc/>
    public void Notify(RemainHp data)
    {
        if (_current != null) _current.Value = data.hp.ToString();
        if (_slider != null) _slider.Value = BarFill.Of(data.remain, 1, 0);
    }
}
