/*
 * Carries out destruction in two stages: QueueDestroy marks an object and queues it, and
 * ApplyDestroys works through the queue at the frame's apply point, both before and after pending
 * scene work. A game object is deactivated, detached and then taken down with its whole subtree; a
 * component is deactivated, told and removed from its owner. Destroyed game objects stay in
 * Objects until one RemoveAll drops them together.
 */
namespace Engine.Core;

public sealed partial class World
{
    private readonly List<EngineObject> _destroyQueue = new();
    private bool _objectsDirty;

    internal void QueueDestroy(EngineObject obj)
    {
        if (obj is Transform t)
            throw new InvalidOperationException($"The transform of '{t.GameObject.Name}' cannot be destroyed alone: destroy its game object.");
        obj.IsDestroying = true;
        _destroyQueue.Add(obj);
    }

    private void ApplyDestroys()
    {
        // OnDestroy may destroy more: the loop takes what is added on the way.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case GameObject go: DestroyNow(go); break;
                case Component c: DestroyNow(c); break;
            }
        }
        _destroyQueue.Clear();
        // Only DestroyTree sets the flag, so a pass that destroyed nothing but components skips
        // the scan of Objects.
        if (!_objectsDirty) return;
        _objectsDirty = false;
        Objects.RemoveAll(static o => o.IsDestroyed);
    }

    /// <summary>Destroys a tree at once: OnDisable for what runs, then OnDestroy for what was awoken, children after parents.</summary>
    internal void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.IsDestroying = true;
        if (go.ActiveInHierarchy)
        {
            go.SetActive(false);
        }
        go.Transform.DetachForDestroy();
        DestroyTree(go);
    }

    private void DestroyTree(GameObject go)
    {
        // Loops over a copy because OnDestroy may change the object's component list.
        using (var components = new PooledCopy<Component>(go.Components))
        {
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.Awoken && !c.IsDestroyed) Invoke(c, Lifecycle.OnDestroy);
                c.StopAllCoroutines();
                c.ReleaseSubscriptions();
                c.IsDestroyed = true;
                c.IsDestroying = false;
            }
        }
        // Set before the recursion, so a child's OnDestroy already finds its parent destroyed.
        go.IsDestroyed = true;
        go.IsDestroying = false;
        _objectsDirty = true;
        using var children = new PooledCopy<Transform>(go.Transform.Children);
        for (var i = 0; i < children.Count; i++) DestroyTree(children[i].GameObject);
    }

    private void DestroyNow(Component c)
    {
        // A component queued twice, or already taken down with its game object, is skipped here.
        if (c.IsDestroyed) return;
        Deactivate(c);
        if (c.Awoken) Invoke(c, Lifecycle.OnDestroy);
        c.StopAllCoroutines();
        c.ReleaseSubscriptions();
        c.IsDestroyed = true;
        c.IsDestroying = false;
        c.GameObject.RemoveComponent(c);
    }
}
