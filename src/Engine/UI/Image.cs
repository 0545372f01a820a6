using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A flat shape or a named sprite filling the object's rectangle. A filled image shows only
/// <see cref="FillAmount"/> of itself, the way health bars, cool-down dials and progress bars do.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The sprite's name in the renderer's sprite set; null draws <see cref="Shape"/> in <see cref="Graphic.Color"/>.</summary>
    public string? Sprite { get; set; }

    /// <summary>The shape drawn without a sprite.</summary>
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius of a rounded rectangle, in canvas units.</summary>
    public float CornerRadius { get; set; } = 16f;

    /// <summary>How the fill amount shows; <see cref="FillMethod.None"/> shows the whole image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>0 fills from the left or bottom, 1 from the right or top.</summary>
    public int FillOrigin { get; set; }

    private float _fillAmount = 1f;

    /// <summary>How much of a filled image shows, clamped to 0..1 (a bar never draws past its ends).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal override void Emit(UiDrawContext context)
    {
        var colour = DrawColour(context.Alpha);
        if (colour.A <= 0f || (FillMethod != FillMethod.None && FillAmount <= 0f)) return;
        var rect = context.ToScreen(RectTransform.WorldRect);
        if (rect.Width <= 0 || rect.Height <= 0) return;
        context.Output.Add(new UiImageItem(rect, colour, Shape, CornerRadius * context.Scale, Sprite,
            FillMethod, FillAmount, FillOrigin, context.Clip));
    }
}
