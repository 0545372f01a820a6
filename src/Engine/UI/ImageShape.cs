namespace Engine.UI;

/// <summary>The procedural shape an image draws when it has no sprite.</summary>
public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
}
