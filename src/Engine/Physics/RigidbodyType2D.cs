namespace Engine.Physics;

/// <summary>How a body moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by its velocity, damping and gravity.</summary>
    Dynamic,
    /// <summary>Moved by its velocity and by <see cref="Rigidbody2D.MovePosition"/> only.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}
