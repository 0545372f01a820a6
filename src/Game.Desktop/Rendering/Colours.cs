/*
 * Clamps each channel before the byte cast, so values outside 0 to 1 cannot wrap; adding 0.5
 * rounds: 0.5 gives 128.
 */
namespace Game.Desktop.Rendering;

/// <summary>Engine colours (0–1 floats) as Raylib colours (bytes).</summary>
internal static class Colours
{
    public static Raylib_cs.Color ToRaylib(this Engine.Core.Color c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255 + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255 + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255 + 0.5f),
        (byte)(Math.Clamp(c.A, 0f, 1f) * 255 + 0.5f));
}
