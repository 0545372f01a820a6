namespace Engine.UI;

/// <summary>A graphic met on the walk through the UI tree, with what its ancestors say about it.</summary>
/// <param name="Graphic">The graphic.</param>
/// <param name="Alpha">Product of the canvas groups' alphas above it.</param>
/// <param name="BlocksRaycasts">False when a canvas group above lets touches through.</param>
/// <param name="Clip">The innermost mask above it, in canvas space, or null.</param>
internal readonly record struct UiGraphicEntry(Graphic Graphic, float Alpha, bool BlocksRaycasts, Rect? Clip);
