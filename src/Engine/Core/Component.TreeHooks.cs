namespace Engine.Core;

public abstract partial class Component
{
    /// <summary>What the UI walk does with this component (set by the UI's component classes).</summary>
    internal UI.UiRole UiRole;

    /// <summary>
    /// Lets an engine part follow its object's children: one came or went, moved among its siblings, or was switched
    /// on or off. Called on every component of the parent, at once.
    /// </summary>
    internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Lets an engine part follow its object moving to another parent (or to the root).</summary>
    internal virtual void OnParentChanged()
    {
    }

    /// <summary>
    /// Lets an engine part follow whether it takes part: called when it is added to its object, when its enabled flag
    /// flips (on an inactive object too), and when it is destroyed.
    /// </summary>
    internal virtual void OnPresenceChanged()
    {
    }
}
