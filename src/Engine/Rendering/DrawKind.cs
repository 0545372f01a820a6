namespace Engine.Rendering;

/// <summary>Which typed list of a <see cref="DrawList"/> a command points into.</summary>
public enum DrawKind
{
    /// <summary><see cref="DrawList.Shapes"/>.</summary>
    Shape,

    /// <summary><see cref="DrawList.UiImages"/>.</summary>
    UiImage,

    /// <summary><see cref="DrawList.Texts"/>.</summary>
    Text,
}
