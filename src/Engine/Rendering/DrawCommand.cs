namespace Engine.Rendering;

/// <summary>One step of a frame's drawing: the kind of item and its index in that kind's list.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int Index);
