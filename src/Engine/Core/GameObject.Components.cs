namespace Engine.Core;

public sealed partial class GameObject
{
    private readonly List<Component> _components = new();

    /// <summary>The components in the order they were added (the transform first).</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// The trigger calls some component of this object answers (bits as <see cref="Component.TriggerKinds"/>): a
    /// crowd's contacts skip the objects where no component listens without looking at each component.
    /// </summary>
    internal int TriggerKinds { get; private set; }

    /// <summary>The UI roles of the components (bit 1 &lt;&lt; role): the UI asks an object for its canvas without a look at each component.</summary>
    internal int UiRoles { get; private set; }

    /// <summary>Adds a component; on an active object it gets Awake and OnEnable before this returns.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    internal void AddComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException($"'{Name}' already has its transform.");
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed: no component can be added.");
        component.Attach(this);
        _components.Add(component);
        TriggerKinds |= component.TriggerKinds;
        UiRoles |= 1 << (int)component.UiRole;
        component.OnPresenceChanged();
        World.ComponentAdded(component);
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        (TriggerKinds, UiRoles) = (0, 0);
        foreach (var c in _components) (TriggerKinds, UiRoles) = (TriggerKinds | c.TriggerKinds, UiRoles | 1 << (int)c.UiRole);
        component.OnPresenceChanged();
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Finds the first component of type <typeparamref name="T"/>.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object to <paramref name="into"/>.</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }
}
