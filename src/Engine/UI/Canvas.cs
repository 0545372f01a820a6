using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, drawn over the game in screen space. Canvases draw and take touches in order of
/// <see cref="SortingOrder"/> (higher on top); the canvas scales its units from a portrait reference
/// resolution, so a layout made for 1080×1920 fills any screen of that shape.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The resolution the layouts are made for.</summary>
    public static readonly Vector2 DefaultReference = new(1080, 1920);

    /// <summary>Creates a canvas; it draws once it runs on an active object.</summary>
    public Canvas() => UiRole = UiRole.Canvas;

    /// <summary>Draw and touch order among canvases: higher is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a canvas inside another: sort by its own order instead of drawing as part of the parent.</summary>
    public bool OverrideSorting { get; set => Change(ref field, value); }

    /// <summary>The resolution the layouts are made for.</summary>
    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = DefaultReference;

    /// <summary>0 scales by width, 1 by height, between blends the two (in log space, as screens differ by ratios).</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => RootCanvas == this ? ScaleFor(UiTree.ScreenSize(this)) : RootCanvas.ScaleFactor;

    /// <summary>The canvas's size in its own units.</summary>
    public Vector2 Size => UiTree.ScreenSize(this) / ScaleFactor;

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas RootCanvas => UiTree.ParentCanvas(this)?.RootCanvas ?? this;

    /// <summary>Whether this canvas sorts on its own rather than as part of a parent canvas.</summary>
    public bool IsSortingRoot => OverrideSorting || UiTree.ParentCanvas(this) is null;

    /// <summary>The order this canvas draws in: its own, or that of the canvas it is part of.</summary>
    public int EffectiveSortingOrder => IsSortingRoot ? SortingOrder : UiTree.ParentCanvas(this)!.EffectiveSortingOrder;

    /// <summary>The first canvas of a world brings up its UI (event handling and drawing).</summary>
    protected override void Awake() => UiSystem.For(World);

    /// <summary>A running canvas is drawn and takes touches.</summary>
    protected override void OnEnable() => UiSystem.For(World).Add(this);

    /// <summary>A canvas switched off (or on an object switched off) is neither drawn nor touched.</summary>
    protected override void OnDisable() => UiSystem.For(World).Remove(this);

    /// <summary>A canvas that comes, goes or moves changes the sizes of the rectangles under it.</summary>
    internal override void OnPresenceChanged() => UiSystem.For(World).NewLayoutEpoch();

    /// <inheritdoc cref="OnPresenceChanged"/>
    internal override void OnParentChanged() => UiSystem.For(World).NewLayoutEpoch();

    // Canvas settings size every rectangle under the canvas: everything is laid out again.
    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        UiSystem.For(World).NewLayoutEpoch();
    }

    /// <summary>Scale factor for a screen of <paramref name="screen"/> pixels.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0) return 1f;
        var byWidth = MathF.Log2(screen.X / ReferenceResolution.X);
        var byHeight = MathF.Log2(screen.Y / ReferenceResolution.Y);
        return MathF.Pow(2, byWidth + (byHeight - byWidth) * Math.Clamp(MatchWidthOrHeight, 0, 1));
    }
}
