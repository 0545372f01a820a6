using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.StartUp.Story;

/// <summary>
/// One animated picture of a story page: it slides in from a side and/or scales in, may shake once it has
/// arrived, and tells its page when it has settled.
/// </summary>
public sealed class StoryLogic : Component
{
    /// <summary>The ease of the slide or scale-in.</summary>
    public Ease _type { get; set; } = Ease.OutQuad;

    /// <summary>Seconds the slide or scale-in takes.</summary>
    public float _duration { get; set; } = 0.6f;

    /// <summary>From which side it slides in, in screen sizes; zero for no slide.</summary>
    public Vector2 direction { get; set; }

    /// <summary>It scales in from <see cref="firstSize"/>.</summary>
    public bool isSize { get; set; }

    /// <summary>The scale it starts from when it scales in.</summary>
    public float firstSize { get; set; } = 0.5f;

    /// <summary>It shakes after arriving (or, scaling in, punches instead).</summary>
    public bool isShake { get; set; }

    /// <summary>Seconds the shake or punch takes.</summary>
    public float _shakeDuration { get; set; } = 0.4f;

    /// <summary>The shake's strength, or the punch's vibrations.</summary>
    public int _shakePower { get; set; } = 10;

    /// <summary>Its rect; its own when not set.</summary>
    public RectTransform? _rect { get; set; }

    /// <summary>Its resting anchored position.</summary>
    public Vector2 originPos { get; private set; }

    /// <summary>Its page.</summary>
    public StoryOrder? parent { get; private set; }

    /// <summary>The running or last animation.</summary>
    public Tween? tween { get; private set; }

    private bool HasSlide => direction.LengthSquared() >= 1e-10f;

    /// <summary>Sets the page told when this element settles.</summary>
    public void SetParent(StoryOrder page) => parent = page;

    /// <inheritdoc/>
    protected override void Awake()
    {
        _rect ??= GetComponent<RectTransform>();
        if (_rect is not { } rect) return;
        if (HasSlide)
        {
            originPos = rect.AnchoredPosition;
            var screen = GetComponentInParent<Canvas>()?.RootCanvas.Size ?? Canvas.DefaultReference;
            rect.AnchoredPosition = originPos - new Vector2(direction.X * screen.X, direction.Y * screen.Y);
        }
        if (isSize) rect.Transform.LocalScale = new Vector3(firstSize);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (_rect is not { } rect) return;
        var t = rect.Transform;
        if (isSize && isShake)
            tween = t.TweenPunchScale(Vector3.One, _shakeDuration, _shakePower, 0.5f).OnComplete(() =>
            {
                Settled();
                t.LocalScale = Vector3.One;
            });
        else if (isSize)
            tween = t.TweenScale(Vector3.One, _duration).SetEase(_type).OnComplete(Settled);
        if (!HasSlide) return;
        tween = rect.TweenAnchorPos(originPos, _duration).SetEase(_type).OnComplete(() =>
        {
            Settled();
            if (isShake) tween = rect.TweenShakeAnchorPos(_shakeDuration, _shakePower, 10);
        });
    }

    /// <inheritdoc/>
    protected override void OnDisable() => tween?.Kill();

    private void Settled() => parent?.isNext = true;
}
