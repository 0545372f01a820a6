namespace Engine.UI;

/// <summary>How a filled image shows its fill amount.</summary>
public enum FillMethod
{
    /// <summary>The whole image, fill amount ignored.</summary>
    None,

    /// <summary>From the left edge (or the right, when the origin is 1).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, when the origin is 1).</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock, as cool-down dials fill.</summary>
    Radial360,
}
