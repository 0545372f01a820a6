using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Battle.UI.Banners;

/// <summary>
/// A banner that widens open, stays for its display time and narrows shut: closed (object off) → open → closing →
/// closed. Opening again while it closes restarts the widening and the timer.
/// </summary>
public abstract class WideningBanner : Component
{
    /// <summary>The banner's size when open.</summary>
    public static readonly Vector2 OpenSize = new(980, 80);

    /// <summary>The background the tweens size.</summary>
    public RectTransform? _bg { get; set; }

    /// <summary>Seconds the widening and the narrowing take.</summary>
    public float _bgDuration { get; set; } = 1;

    /// <summary>The ease of both tweens.</summary>
    public Ease _bgType { get; set; } = Ease.OutQuad;

    /// <summary>Seconds the banner stays open.</summary>
    public double _displayDuration { get; set; } = 1;

    /// <summary>The engine time at which the banner closes.</summary>
    public double _disableTime { get; private set; }

    /// <summary>Whether the banner is closing or closed.</summary>
    public bool _isDisabled { get; private set; } = true;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!_isDisabled && Time.TimeAsDouble >= _disableTime) Disapear();
    }

    /// <summary>Starts closing: the content hides and the background narrows to nothing.</summary>
    public void Disapear()
    {
        _isDisabled = true;
        HideContent();
        if (_bg is not { } bg)
        {
            Disable();
            return;
        }
        Tweens.Kill(bg);
        bg.TweenSize(new Vector2(0, OpenSize.Y), _bgDuration).SetEase(_bgType).OnComplete(Disable);
    }

    /// <summary>The end of closing: the banner's object switches off.</summary>
    public void Disable() => GameObject.SetActive(false);

    /// <summary>Shows the banner and restarts its widening and its timer.</summary>
    protected void Open()
    {
        GameObject.SetActive(true);
        ShowContent();
        if (_bg is { } bg)
        {
            Tweens.Kill(bg);
            bg.TweenSize(OpenSize, _bgDuration).SetEase(_bgType);
        }
        _isDisabled = false;
        _disableTime = Time.TimeAsDouble + _displayDuration;
    }

    /// <summary>Shows what the banner says while it is open.</summary>
    protected abstract void ShowContent();

    /// <summary>Hides what the banner says as it starts closing.</summary>
    protected abstract void HideContent();
}
