namespace Engine.UI;

/// <summary>
/// What the UI walk does with a component, set once by its class: the walk reads this one value per component
/// instead of testing each component against every UI type, every frame.
/// </summary>
internal enum UiRole : byte
{
    None,
    Canvas,
    CanvasGroup,
    Layout,
    Graphic,
    Mask,
    Rect,
}
