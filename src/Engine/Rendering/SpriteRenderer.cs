using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Engine.Rendering;

/// <summary>Draws a <see cref="Rendering.Sprite"/> at its object's position, rotation and scale.</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable, IFadeTarget
{
    /// <summary>What to draw; nothing while null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirror left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirror top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>Coarse draw order: higher layers are drawn over lower ones.</summary>
    public int SortingLayer { get; set => RenderSystem.SetSortKey(ref field, value, this); }

    /// <summary>Draw order within a layer: higher is drawn over lower.</summary>
    public int SortingOrder { get; set => RenderSystem.SetSortKey(ref field, value, this); }

    /// <summary>The tint's alpha (what fades change).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal override bool ReceivesUpdates => false;

    /// <inheritdoc />
    protected override void OnEnable() => World.Rendering.Register(this);

    /// <inheritdoc />
    protected override void OnDisable() => World.Rendering.Unregister(this);

    void IWorldDrawable.AddTo(DrawList frame)
    {
        if (Sprite is not { } s) return;
        var colour = s.Color * Color;
        // A sprite faded out draws nothing, as faded images and texts do: its pose is not even worked out.
        if (colour.A <= 0) return;
        Transform.GetWorldPose(out var position, out var rotation, out var scale);
        var size = new Vector2(s.Size.X * MathF.Abs(scale.X), s.Size.Y * MathF.Abs(scale.Y));
        var pivotOffset = (new Vector2(0.5f, 0.5f) - s.Pivot) * size;
        var center = new Vector2(position.X, position.Y) + Transform.Rotate(pivotOffset, rotation);
        frame.Add(new ShapeItem(DrawSpace.World, s.Shape, center, size, rotation, colour, s.CornerRadius * MathF.Abs(scale.X),
            s.TextureId, s.Points, FlipX ^ scale.X < 0, FlipY ^ scale.Y < 0));
    }
}
