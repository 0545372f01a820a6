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
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? System.Numerics.Vector3.One;
            LocalScale = new(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        if (parent is not null) GameObject.World.Scenes.MoveTree(GameObject, parent.GameObject.Scene);
        GameObject.World.RefreshActive(GameObject);
    }

    /// <summary>Index among the parent's children (draw and layout order).</summary>
    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this object to <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    /// <summary>Moves this object first among its siblings (drawn first, under the others).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this object last among its siblings (drawn last, over the others).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void DetachForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;
}
