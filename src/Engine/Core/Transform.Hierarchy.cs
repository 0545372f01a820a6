namespace Engine.Core;

public sealed partial class Transform
{
    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the root). With <paramref name="worldPositionStays"/>
    /// the object keeps its world position, rotation and scale; otherwise its local values are kept.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{GameObject.Name}' cannot be put under its own child '{parent.GameObject.Name}'.");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var old = Parent;
        old?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        GameObject.World.TreeVersion++;
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? System.Numerics.Vector3.One;
            LocalScale = new(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        if (parent is not null) GameObject.World.Scenes.MoveTree(GameObject, parent.GameObject.Scene);
        old?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++) components[i].OnParentChanged();
        GameObject.World.RefreshActive(GameObject);
    }

    /// <summary>Index among the parent's children (draw and layout order).</summary>
    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this object to <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var siblings = Parent._children;
        var from = siblings.IndexOf(this);
        var to = Math.Clamp(index, 0, siblings.Count - 1);
        if (from == to) return;
        siblings.RemoveAt(from);
        siblings.Insert(to, this);
        Parent.NotifyChildrenChanged();
    }

    /// <summary>Moves this object first among its siblings (drawn first, under the others).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this object last among its siblings (drawn last, over the others).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void DetachForDestroy()
    {
        var parent = Parent;
        parent?._children.Remove(this);
        Parent = null;
        GameObject.World.TreeVersion++;
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Tells every component of this object that its children changed.</summary>
    internal void NotifyChildrenChanged()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++) components[i].OnChildrenChanged();
    }

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;
}
