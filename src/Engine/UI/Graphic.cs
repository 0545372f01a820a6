using Engine.Core;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>Something a canvas draws and, when it is a raycast target, something a touch can land on.</summary>
public abstract class Graphic : Component, IFadeTarget
{
    /// <summary>Sets up the graphic as something the UI draws.</summary>
    protected Graphic() => UiRole = UiRole.Graphic;

    /// <summary>Tint (texts: the colour of characters without a colour tag).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's opacity, what fade tweens move.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether touches stop here. Only raycast targets are hit; what handles the touch is found upwards.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a selectable's state lays over <see cref="Color"/> (pressed, disabled).</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The colour to draw with under <paramref name="alpha"/> of fading.</summary>
    internal Color DrawColour(float alpha) => (Color * StateTint).Fade(alpha);

    [NotCopied] private RectTransform? _rect;

    /// <summary>The object's rectangle (added with the graphic when missing); kept, as drawing and touches read it every frame.</summary>
    public RectTransform RectTransform => _rect is { IsDestroyed: false } rect ? rect : _rect = UiTree.Rect(this);

    /// <summary>A graphic always has a rectangle to draw in.</summary>
    protected override void Awake() => UiTree.Rect(this);

    /// <summary>Adds this graphic's draw items.</summary>
    internal abstract void Emit(UiDrawContext context);
}
