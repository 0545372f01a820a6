using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// A frame's drawing, in order: world items first (sorted by sorting layer, then order), then what the draw sources
/// add (the UI, in screen space). Each kind of item has its own typed list; <see cref="Commands"/> keeps the order
/// across kinds. A new kind is a new list, a <see cref="DrawKind"/> value and an Add method.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new();
    private readonly List<ShapeItem> _shapes = new();
    private readonly List<UiImageItem> _uiImages = new();
    private readonly List<UiTextItem> _texts = new();

    /// <summary>The camera that maps this frame's world items onto the screen.</summary>
    public CameraView Camera { get; internal set; }

    /// <summary>Every item in drawing order.</summary>
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>The shapes, in the order they were added.</summary>
    public IReadOnlyList<ShapeItem> Shapes => _shapes;

    /// <summary>The UI images, in the order they were added.</summary>
    public IReadOnlyList<UiImageItem> UiImages => _uiImages;

    /// <summary>The text runs, in the order they were added.</summary>
    public IReadOnlyList<UiTextItem> Texts => _texts;

    /// <summary>Appends a UI image.</summary>
    public void Add(in UiImageItem image)
    {
        _commands.Add(new DrawCommand(DrawKind.UiImage, _uiImages.Count));
        _uiImages.Add(image);
    }

    /// <summary>Appends a text run.</summary>
    public void Add(in UiTextItem text)
    {
        _commands.Add(new DrawCommand(DrawKind.Text, _texts.Count));
        _texts.Add(text);
    }

    /// <summary>Appends a shape.</summary>
    public void Add(in ShapeItem shape)
    {
        _commands.Add(new DrawCommand(DrawKind.Shape, _shapes.Count));
        _shapes.Add(shape);
    }

    /// <summary>A copy that later frames do not change (the recorder reuses its lists; a replay keeps copies).</summary>
    public DrawList Copy()
    {
        var copy = new DrawList { Camera = Camera };
        copy._commands.AddRange(_commands);
        copy._shapes.AddRange(_shapes);
        copy._uiImages.AddRange(_uiImages);
        copy._texts.AddRange(_texts);
        return copy;
    }

    internal void Clear(CameraView camera)
    {
        Camera = camera;
        _commands.Clear();
        _shapes.Clear();
        _uiImages.Clear();
        _texts.Clear();
    }
}
