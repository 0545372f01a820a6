using Engine.Core;

namespace Engine.UI;

/// <summary>Tells a layout group the size a child would like, or to leave the child alone.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Preferred width in canvas units; negative means "use the current width".</summary>
    public float PreferredWidth { get; set => Change(ref field, value); } = -1f;

    /// <summary>Preferred height in canvas units; negative means "use the current height".</summary>
    public float PreferredHeight { get; set => Change(ref field, value); } = -1f;

    /// <summary>Whether layout groups skip this child entirely.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>An element that comes, goes or is switched changes what the parent's group reads.</summary>
    internal override void OnPresenceChanged() => LayoutInvalidation.ParentReads(Transform);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        LayoutInvalidation.ParentReads(Transform);
    }
}
