/*
 * Places one shape item in the game view and draws it with a single Raylib call. Draw works out
 * the centre, size and rotation in window pixels, then prefers a texture when the item names a
 * known one, and otherwise picks the call by shape. Polygons go through DrawPolygon, which refills
 * two buffers kept on the instance, so calls must not overlap.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Game.Desktop.Rendering;

/// <summary>
/// Draws sprites and particles: procedural shapes in world units through the frame's camera, or in screen
/// pixels. Engine space has y up; Raylib's screen has y down, so y and rotations are mirrored here.
/// </summary>
internal sealed class ShapePainter(ProceduralTextures textures)
{
    private readonly List<Vector2> _points = new();
    private Vector2[] _fan = new Vector2[16];

    public void Draw(in ShapeItem item, in CameraView camera, Window.Letterbox view)
    {
        var scale = item.Space == DrawSpace.World ? camera.PixelsPerUnit : 1f;
        var centre = item.Space == DrawSpace.World ? camera.WorldToScreen(item.Center) : item.Center;
        var c = new Vector2(view.X + centre.X, view.Y + view.Height - centre.Y);
        var size = item.Size * scale;
        var colour = item.Color.ToRaylib();
        // Mirroring y reverses the sense of a turn: 30 degrees counter-clockwise with y up is -30
        // for Raylib, whose positive angles run clockwise on screen.
        var rotation = -item.Rotation;
        if (textures.TryGet(item.TextureId, out var texture))
        {
            // A flipped sprite reads its texture backwards.
            var src = new Rectangle(0, 0, item.FlipX ? -texture.Width : texture.Width, item.FlipY ? -texture.Height : texture.Height);
            // The origin of size / 2 is the pivot, so the rectangle is centred on c and turns
            // about its middle.
            Raylib.DrawTexturePro(texture, src, new Rectangle(c.X, c.Y, size.X, size.Y), size / 2, rotation, colour);
            return;
        }
        switch (item.Shape)
        {
            case ShapeKind.Circle:
                Raylib.DrawEllipse((int)c.X, (int)c.Y, MathF.Abs(size.X) / 2, MathF.Abs(size.Y) / 2, colour);
                break;
            case ShapeKind.RoundedRectangle:
            case ShapeKind.Capsule:
                var r = new Rectangle(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);
                Raylib.DrawRectangleRounded(r, ScreenGeometry.Roundness(item.Shape, item.CornerRadius * scale, size.X, size.Y), 8, colour);
                break;
            // With no points, or fewer than three, the guard fails and the item is drawn as the
            // default rectangle.
            case ShapeKind.Polygon when item.Points is { Count: >= 3 } points:
                DrawPolygon(points, c, scale, rotation, item.FlipX, item.FlipY, colour);
                break;
            default:
                Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, size.X, size.Y), size / 2, rotation, colour);
                break;
        }
    }

    private void DrawPolygon(IReadOnlyList<Vector2> points, Vector2 centre, float scale, float rotation, bool flipX, bool flipY,
        Color colour)
    {
        _points.Clear();
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180f);
        foreach (var p in points)
        {
            var q = new Vector2(flipX ? -p.X : p.X, flipY ? -p.Y : p.Y) * scale;
            q.Y = -q.Y;
            _points.Add(centre + new Vector2(q.X * cos - q.Y * sin, q.X * sin + q.Y * cos));
        }
        // Raylib fills fans wound counter-clockwise on screen; reverse an outline wound the other way.
        var area = 0f;
        // Shoelace sum, twice the signed area; the modulo closes the outline. With y down, (0,0),
        // (10,0), (0,10) gives 100, clockwise on screen, so it is reversed.
        for (var i = 0; i < _points.Count; i++)
        {
            var a = _points[i];
            var b = _points[(i + 1) % _points.Count];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area > 0) _points.Reverse();
        // Grows to double the need, so 20 points make 40 slots; the count passed to Raylib keeps
        // leftover slots out of the fan.
        if (_fan.Length < _points.Count) _fan = new Vector2[_points.Count * 2];
        _points.CopyTo(_fan);
        Raylib.DrawTriangleFan(_fan, _points.Count, colour);
    }
}
