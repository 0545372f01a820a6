using System.Numerics;

namespace Engine.Input;

/// <summary>A touch (the mouse counts as touch 0): its screen position, its movement this frame and its phase.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, int FingerId = 0);
