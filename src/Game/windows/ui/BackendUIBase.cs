using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;

namespace Game.Windows.UI;

/// <summary>
/// The base of every service window: it opens with its panel growing out of nothing over a dimmed screen and
/// closes the reverse way. Windows open and close only through <see cref="BackendUIManager"/>; a window that
/// closes itself ends in <see cref="OffMyWindow"/>.
/// </summary>
public abstract partial class BackendUIBase : Component
{
    /// <summary>Seconds the opening takes.</summary>
    public const float OpenSeconds = 0.4f;

    /// <summary>Seconds the closing takes.</summary>
    public const float CloseSeconds = 0.2f;

    /// <summary>The interface sound of an opening window.</summary>
    public const int OpenSound = 5;

    /// <summary>The interface sound of the close button.</summary>
    public const int CloseSound = 2;

    /// <summary>The window's kind.</summary>
    public BackendWIndows myUI { get; set; }

    /// <summary>The window's rect; its own when not set.</summary>
    public RectTransform? myRect { get; set; }

    /// <summary>The panel that scales in and out.</summary>
    public Transform? animRects { get; set; }

    /// <summary>The close button, if the window has one.</summary>
    public Button? _exitBtn { get; set; }

    /// <summary>The scale the panel grows to: the window rect's scale when it wakes.</summary>
    public Vector3 originSize { get; private set; } = Vector3.One;

    /// <summary>The image that dims the screen behind the window.</summary>
    public Image? _dimmedObject { get; set; }

    /// <summary>The dim's opacity while the window is open.</summary>
    public float _dimmedalpha { get; set; } = 0.85f;

    /// <summary>The window's object.</summary>
    public GameObject myObject => GameObject;

    /// <summary>The window rect's index among its siblings.</summary>
    public int GetSibling => (myRect?.Transform ?? Transform).GetSiblingIndex();

    /// <summary>The service-window manager of the run; null for a window shown on its own, which closes itself.</summary>
    protected static BackendUIManager? Manager => GameContext.Current.TryRegistered<BackendUIManager>();

    /// <inheritdoc/>
    protected override void Awake()
    {
        myRect ??= GetComponent<RectTransform>();
        originSize = (myRect?.Transform ?? Transform).LocalScale;
        if (_exitBtn is null) return;
        _exitBtn.OnClick.AddListener(ExitBtnAction);
        OnAwake();
    }

    /// <summary>Whether the closing motion runs: the window is still shown but on its way out.</summary>
    public bool IsClosing
    {
        get => _closing && GameObject.ActiveSelf;
        protected set => _closing = value;
    }

    private bool _closing;

    /// <inheritdoc/>
    protected override void OnEnable() => PlayOpening();

    /// <summary>
    /// Opens this window: a badge pass, the window shown and moved over its siblings. A window caught in its
    /// closing motion opens again instead of vanishing when the motion ends.
    /// </summary>
    public void OnMyWindow()
    {
        Manager?.RefreshNoti();
        if (IsClosing && GameObject.ActiveSelf) PlayOpening();
        GameObject.SetActive(true);
        (myRect?.Transform ?? Transform).SetAsLastSibling();
    }

    /// <summary>Closes this window at once.</summary>
    public void OffMyWindow()
    {
        IsClosing = false;
        Manager?.RefreshNoti();
        if (Manager is { } manager) manager.OffMyUI(this);
        else GameObject.SetActive(false);
    }

    /// <summary>Hook after the window woke.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Hook when the opening animation has ended.</summary>
    protected virtual void OnAnimationEnd() { }

    /// <summary>Fades the dim to nothing over <paramref name="time"/> seconds.</summary>
    public virtual void DimmedOff(float time) => FadeDim(0, time);

    /// <summary>The close button's action: the closing animation, then <see cref="OffMyWindow"/>.</summary>
    public virtual void ExitBtnAction()
    {
        PlayUiSound(CloseSound);
        if (myUI is BackendWIndows.Menu or BackendWIndows.privacy) return;
        CloseAnimated();
    }

    /// <summary>Hook at the start of every opening.</summary>
    protected virtual void ActivateOnEnable() { }

    /// <summary>The closing without sound: the dim fades, the panel shrinks, then the window closes.</summary>
    protected void CloseAnimated()
    {
        IsClosing = true;
        DimmedOff(CloseSeconds);
        if (_exitBtn is { } exit) ScaleOut(exit.Transform, null);
        if (animRects is { } panel) ScaleOut(panel, OffMyWindow);
        else OffMyWindow();
    }

    private void PlayOpening()
    {
        IsClosing = false;
        ActivateOnEnable();
        PlayUiSound(OpenSound);
        FadeDim(_dimmedalpha, OpenSeconds);
        if (myUI == BackendWIndows.Menu) return;
        if (animRects is { } panel) ScaleIn(panel, OnAnimationEnd);
        if (_exitBtn is { } exit) ScaleIn(exit.Transform, null);
    }

    /// <summary>Plays an interface sound of the sound list.</summary>
    protected static void PlayUiSound(int number) => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(number, false);
}
