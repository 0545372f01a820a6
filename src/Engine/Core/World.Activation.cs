/*
 * Takes components through their lifecycle and keeps the lists that the per-frame calls run over.
 * Adding a component, switching an object or ending a suspension leads to Activate, which calls
 * Awake once, then OnEnable, and queues the component. RunStartQueue later calls Start and enters
 * it in the lists that CallBehaviours walks. Deactivate only clears Live, so entries are skipped
 * at once but stay listed until CompactBehaviours removes them.
 */
namespace Engine.Core;

public sealed partial class World
{
    /// <summary>
    /// Counts nested scopes; only the end of the outermost one wakes the waiting components.
    /// </summary>
    private int _suspended;
    private readonly List<Component> _awaitingActivation = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<Component> _behaviours = new();
    // The listed behaviours again, by the per-frame call their class answers, each in the order they were listed.
    private readonly List<Component> _fixedUpdates = new();
    private readonly List<Component> _updates = new();
    private readonly List<Component> _lateUpdates = new();
    private bool _behavioursDirty;

    /// <summary>
    /// Holds back Awake and OnEnable while a tree is built (template, clone, scene), so every component of the tree
    /// exists before the first of them wakes. Disposing the scope wakes them in the order they were added.
    /// </summary>
    internal ActivationScope SuspendActivation()
    {
        _suspended++;
        return new ActivationScope(this);
    }

    internal void ResumeActivation()
    {
        if (--_suspended > 0) return;
        // Copied and cleared before waking, because an Awake may open a new suspension and fill
        // the list again.
        using var waiting = new PooledCopy<Component>(_awaitingActivation);
        _awaitingActivation.Clear();
        for (var i = 0; i < waiting.Count; i++)
        {
            var c = waiting[i];
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) Activate(c);
        }
    }

    internal void ComponentAdded(Component c)
    {
        if (_suspended > 0) { _awaitingActivation.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) Activate(c);
    }

    internal void ComponentMayActivate(Component c)
    {
        // A component that has not had its Awake is left alone here, so a held-back one does not
        // wake early.
        if (c.Awoken && c.GameObject.ActiveInHierarchy && !c.IsDestroyed) Activate(c);
    }

    internal void RefreshActive(GameObject go)
    {
        var parent = go.Transform.Parent;
        var active = go.ActiveSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        // Children depend on this value, so when it is unchanged the subtree needs no visit.
        if (active == go.ActiveInHierarchy) return;
        go.ActiveInHierarchy = active;
        using (var components = new PooledCopy<Component>(go.Components))
        {
            for (var i = 0; i < components.Count; i++)
            {
                // A callback may have switched the object back; that nested call has already
                // handled the components, so the rest of this pass is out of date.
                if (go.ActiveInHierarchy != active) break;
                var c = components[i];
                if (!active) Deactivate(c);
                else if (_suspended > 0) _awaitingActivation.Add(c);
                else Activate(c);
            }
        }
        using var children = new PooledCopy<Transform>(go.Transform.Children);
        for (var i = 0; i < children.Count; i++) RefreshActive(children[i].GameObject);
    }

    private void Activate(Component c)
    {
        if (c.IsDestroyed || c is Transform) return;
        if (!c.Awoken)
        {
            // Set before the call, so an Awake that leads back here does not run twice. Awake also
            // runs on a component that is not enabled.
            c.Awoken = true;
            Invoke(c, Lifecycle.Awake);
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (!c.Enabled || c.Live) return;
        c.Live = true;
        Invoke(c, Lifecycle.OnEnable);
        // Switched off and on before compaction, a started component is still listed and needs no
        // queue. Once compacted it is queued again, to be listed but not started a second time.
        if (c.ReceivesUpdates && (!c.Started || !c.Listed) && !c.Queued)
        {
            c.Queued = true;
            _startQueue.Add(c);
        }
    }

    internal void Deactivate(Component c)
    {
        if (!c.Live) return;
        // Cleared before OnDisable, so a nested Deactivate returns at once and a routine started
        // from OnDisable is refused.
        c.Live = false;
        _behavioursDirty = true;
        Invoke(c, Lifecycle.OnDisable);
        c.StopAllCoroutines();
        c.ReleaseSubscriptions();
    }

    private void RunStartQueue()
    {
        // Count is read on each turn, so components queued by a Start are started in this same
        // pass.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.Queued = false;
            if (!c.Live) continue;
            if (!c.Started)
            {
                c.Started = true;
                Invoke(c, Lifecycle.Start);
            }
            if (c.Live && !c.Listed)
            {
                c.Listed = true;
                _behaviours.Add(c);
                foreach (var call in c.FrameCalls) FrameCallList(call).Add(c);
            }
        }
        _startQueue.Clear();
    }

    private List<Component> FrameCallList(Lifecycle step) => step switch
    {
        Lifecycle.FixedUpdate => _fixedUpdates,
        Lifecycle.Update => _updates,
        Lifecycle.LateUpdate => _lateUpdates,
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "Only the per-frame calls have a list."),
    };

    private void CallBehaviours(Lifecycle step)
    {
        var list = FrameCallList(step);
        // Fixed before the loop, so entries appended by a callback would wait for the next call.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Live) continue;
            // An exception is reported and the remaining behaviours still get their call.
            try { c.Call(step); }
            catch (Exception e) { Report(e); }
        }
    }

    private void CompactBehaviours()
    {
        if (!_behavioursDirty) return;
        _behavioursDirty = false;
        _fixedUpdates.RemoveAll(static c => !c.Live);
        _updates.RemoveAll(static c => !c.Live);
        _lateUpdates.RemoveAll(static c => !c.Live);
        _behaviours.RemoveAll(static c =>
        {
            if (c.Live) return false;
            // Lets the next Activate queue the component, which puts it back at the end of the
            // lists.
            c.Listed = false;
            return true;
        });
    }
}
