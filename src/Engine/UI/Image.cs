using Engine.Core;

using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite stretched over the object's rectangle: its shape (a plain rectangle without a sprite), its generated
/// texture if it names one, tinted by <see cref="Graphic.Color"/>. A filled image shows only
/// <see cref="FillAmount"/> of itself, the way health bars, cool-down dials and progress bars do.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>
    /// What the image looks like, the same description world sprites use; its size is ignored (the rectangle
    /// gives it) and its corner radius is in canvas units. Null draws a plain rectangle.
    /// </summary>
    public Sprite? Sprite { get; set; }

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
        var sprite = Sprite;
        if (sprite is not null) colour *= sprite.Color;
        context.Output.Add(new UiImageItem(rect, colour, sprite?.Shape ?? ShapeKind.Rectangle, (sprite?.CornerRadius ?? 0) * context.Scale,
            sprite?.TextureId, FillMethod, FillAmount, FillOrigin, context.Clip));
    }
}
