using Engine.Core;
using Engine.UI;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Growth.Unlocks;
using Game.Platform;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The dash button: it fills with the hero's dash cool-down, lets the player reserve a dash when ready, and holds
/// the auto-dash toggle. It shows one of three states: cooling, ready (the ready glow, the button takes touches),
/// or reserved / auto (the active glow, the button takes none).
/// </summary>
public sealed class DashCoolUI : Component, ISubscriber<float>
{
    private static readonly Color Greyscale = new(0.45f, 0.45f, 0.45f);

    internal PlayerBasicControl? _player;
    internal Slider? _remainCool;
    internal Toggle? _auto;
    internal Image? _initiateButton;
    internal Transform? _autoCircle;
    internal float _rotSpeed = 6;
    internal GameObject? _readyEffect;
    internal GameObject? _activeEffect;
    internal GameObject? _initiateEffect;
    internal Image? _autoImage;
    private bool hasReady;
    private bool activated;
    private IDisposable? _cooltime;

    /// <summary>Whether the dash button takes touches.</summary>
    public bool TakesTouches => _initiateButton?.RaycastTarget ?? false;

    /// <summary>Whether the active glow shows (a reserved dash or auto-dash).</summary>
    public bool Activated => activated;

    /// <summary>Whether the ready glow shows.</summary>
    public bool Ready => _readyEffect?.ActiveSelf ?? false;

    /// <inheritdoc />
    protected override void Start()
    {
        _cooltime = _player?.SubscribeCooltime(this);
        var auto = LevelGrowth.Get.IsAutoInitiateDash;
        _auto?.SetIsOnWithoutNotify(auto);
        ShowAutoImage(auto);
        _auto?.OnValueChanged.AddListener(IsAuto);
        HideLocked();
    }

    // The loading step may have shown button and toggle already; the stored flags decide. A field played without
    // the start-up (the field test scene, the benchmarks) has no locker and shows both.
    private void HideLocked()
    {
        if (GameContext.Current.TryRegistered<ContentLocker>() is not { } locker) return;
        if (!locker.Unlocked(ContentLocker.Content.AutoDash)) _auto?.GameObject.SetActive(false);
        if (!locker.Unlocked(ContentLocker.Content.DashButton)) GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _cooltime?.Dispose();

    /// <summary>The hero's cool-down: the share passed, every frame, 1 when ready.</summary>
    public void Notify(float data)
    {
        _remainCool?.SetValueWithoutNotify(data);
        if (data < 1)
        {
            if (!activated) return;
            _activeEffect?.SetActive(false);
            hasReady = false;
            activated = false;
            return;
        }
        if (_auto?.IsOn ?? false)
        {
            if (activated) return;
            activated = true;
            _activeEffect?.SetActive(true);
            _readyEffect?.SetActive(false);
        }
        else if (!hasReady)
        {
            TakeTouches(true);
            _readyEffect?.SetActive(true);
            hasReady = true;
        }
    }

    /// <summary>The dash button was pressed: a dash is reserved and the button waits for the next cool-down.</summary>
    public void InitiateDash()
    {
        _readyEffect?.SetActive(false);
        _initiateEffect?.SetActive(true);
        _activeEffect?.SetActive(true);
        _player?.ReserveDash();
        activated = true;
        TakeTouches(false);
        GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.InitiateDash));
    }

    /// <summary>The auto-dash toggle changed: the hero follows at once; a real change is stored.</summary>
    public void IsAuto(bool isOn)
    {
        _player?.AutoInitiateDash(isOn);
        var growth = LevelGrowth.Get;
        if (isOn == growth.IsAutoInitiateDash) return;
        ShowAutoImage(isOn);
        growth.IsAutoInitiateDash = isOn;
        TakeTouches(!isOn && (_remainCool?.Value ?? 0) > 0.999f);
    }

    /// <summary>Counts the auto-dash guide step.</summary>
    public void GuideDash() => GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.OnAutoDash));

    /// <summary>Shows the dash button (the content first unlocked).</summary>
    public void UnlockDash() => GameObject.SetActive(true);

    /// <summary>Shows the auto-dash toggle (the content first unlocked).</summary>
    public void UnlockAutoDash() => _auto?.GameObject.SetActive(true);

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (_auto?.IsOn == true && _autoCircle is not null) _autoCircle.LocalRotation -= _rotSpeed;
    }

    private void TakeTouches(bool on)
    {
        if (_initiateButton is not null) _initiateButton.RaycastTarget = on;
    }

    private void ShowAutoImage(bool on)
    {
        if (_autoImage is not null) _autoImage.Color = on ? Color.White : Greyscale;
    }
}
