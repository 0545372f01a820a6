using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Builds the usual widgets as object trees, the way screens are put together in code: a canvas, panels,
/// images, texts, buttons with labels, toggles, sliders, input fields and scroll views. Every widget comes
/// back with its parts wired; positions and sizes are canvas units from the parent's centre unless set otherwise.
/// </summary>
public static class UiFactory
{
    /// <summary>A screen-filling canvas at <paramref name="sortingOrder"/>.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Stretch();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.OverrideSorting = parent is not null;
        return canvas;
    }

    /// <summary>An empty UI object of the given size, centred at <paramref name="position"/> from the parent's centre.</summary>
    public static RectTransform Node(string name, Component parent, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name, parent.Transform);
        return go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), size, position);
    }

    /// <summary>Corner radius of the rounded shapes the factory makes, in canvas units.</summary>
    public const float CornerRadius = 16f;

    /// <summary>A flat image of one colour; <paramref name="shape"/> gives its outline.</summary>
    public static Image Image(string name, Component parent, Vector2 size, Color colour, Vector2 position = default,
        ShapeKind shape = ShapeKind.Rectangle)
    {
        var image = Node(name, parent, size, position).GameObject.AddComponent<Image>();
        image.Color = colour;
        if (shape != ShapeKind.Rectangle) image.Sprite = new Sprite { Shape = shape, CornerRadius = CornerRadius };
        return image;
    }

    /// <summary>A text that does not take touches.</summary>
    public static Text Text(string name, Component parent, Vector2 size, string value, float fontSize = 40,
        TextAnchor alignment = TextAnchor.MiddleCenter, Vector2 position = default)
    {
        var text = Node(name, parent, size, position).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button with a centred label named "<paramref name="name"/>Text".</summary>
    public static Button Button(string name, Component parent, Vector2 size, string label, Color colour,
        Vector2 position = default, float fontSize = 44)
    {
        var image = Image(name, parent, size, colour, position, ShapeKind.RoundedRectangle);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Text(name + "Text", image, size, label, fontSize).RectTransform.Stretch();
        return button;
    }

    /// <summary>A switch: a box with a check mark shown while on, and a label to its right.</summary>
    public static Toggle Toggle(string name, Component parent, string label, bool isOn, Vector2 position = default,
        ToggleGroup? group = null)
    {
        var root = Node(name, parent, new Vector2(420, 80), position);
        var box = Image(name + "Box", root, new Vector2(72, 72), new Color(0.9f, 0.92f, 0.96f), new Vector2(-174, 0),
            ShapeKind.RoundedRectangle);
        var check = Image(name + "Check", box, new Vector2(44, 44), new Color(0.2f, 0.7f, 0.35f), default, ShapeKind.RoundedRectangle);
        check.RaycastTarget = false;
        // A press on the label flips the switch too, as players expect.
        Text(name + "Label", root, new Vector2(320, 80), label, 38, TextAnchor.MiddleLeft, new Vector2(50, 0)).RaycastTarget = true;
        var toggle = root.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        toggle.Group = group;
        toggle.IsOn = isOn;
        check.Enabled = isOn;
        return toggle;
    }

    /// <summary>A horizontal slider with a background, a fill and a round handle.</summary>
    public static Slider Slider(string name, Component parent, Vector2 size, float min, float max, float value,
        Vector2 position = default)
    {
        var background = Image(name, parent, size, new Color(0.25f, 0.28f, 0.36f), position, ShapeKind.RoundedRectangle);
        var fill = Image(name + "Fill", background, size, new Color(0.35f, 0.65f, 1f), default, ShapeKind.RoundedRectangle);
        fill.RaycastTarget = false;
        var handle = Image(name + "Handle", background, new Vector2(size.Y * 1.6f, size.Y * 1.6f), Color.White, default, ShapeKind.Circle);
        handle.RaycastTarget = false;
        var slider = background.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = background;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        handle.RectTransform.SizeDelta = new Vector2(size.Y * 1.6f, size.Y * 0.6f);
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Value = value;
        return slider;
    }

    /// <summary>A one-line input field with a placeholder text.</summary>
    public static InputField InputField(string name, Component parent, Vector2 size, string placeholder,
        int characterLimit = 0, Vector2 position = default)
    {
        var background = Image(name, parent, size, Color.White, position, ShapeKind.RoundedRectangle);
        var field = background.GameObject.AddComponent<InputField>();
        // Text longer than the box is cut at its edges rather than running over its neighbours.
        background.GameObject.AddComponent<RectMask>();
        var inner = size - new Vector2(40, 10);
        var text = Text(name + "Text", background, inner, "", size.Y * 0.45f, TextAnchor.MiddleLeft);
        text.Color = new Color(0.1f, 0.1f, 0.12f);
        text.Overflow = TextOverflow.Overflow;
        var hint = Text(name + "Placeholder", background, inner, placeholder, size.Y * 0.45f, TextAnchor.MiddleLeft);
        hint.Color = new Color(0.55f, 0.55f, 0.6f);
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.CharacterLimit = characterLimit;
        return field;
    }

    /// <summary>
    /// A vertical scroll list: a masked viewport and a content rectangle anchored to its top that grows with
    /// its rows (a vertical layout group with a content size fitter). Add rows under <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect ScrollView(string name, Component parent, Vector2 size, Color background,
        Vector2 position = default, float spacing = 10)
    {
        var scroll = ScrollBase(name, parent, size, background, position);
        var list = scroll.Content!.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = spacing;
        list.Padding = Padding.All(spacing);
        list.ChildAlignment = TextAnchor.UpperCenter;
        return scroll;
    }

    /// <summary>A vertical scroll view whose content is a grid of <paramref name="cellSize"/> cells.</summary>
    public static ScrollRect ScrollGrid(string name, Component parent, Vector2 size, Color background, Vector2 cellSize,
        float spacing = 10, Vector2 position = default)
    {
        var scroll = ScrollBase(name, parent, size, background, position);
        var grid = scroll.Content!.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cellSize;
        grid.Spacing = new Vector2(spacing, spacing);
        grid.Padding = Padding.All(spacing);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return scroll;
    }

    private static ScrollRect ScrollBase(string name, Component parent, Vector2 size, Color background, Vector2 position)
    {
        var view = Image(name, parent, size, background, position, ShapeKind.RoundedRectangle);
        view.GameObject.AddComponent<RectMask>();
        var content = new GameObject(name + "Content", view.Transform).AddComponent<RectTransform>();
        content.Place(new Vector2(0.5f, 1), new Vector2(size.X, 0), Vector2.Zero);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        return scroll;
    }
}
