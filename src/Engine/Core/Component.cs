using Engine.Physics;

namespace Engine.Core;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>.
/// <para>Lifecycle, in the order the engine calls it:</para>
/// <list type="number">
/// <item><c>Awake</c> once, when the component first finds its object active in the hierarchy (at once when
/// added to an active object; after the whole tree is built for a template, a clone or a scene), even if the
/// component itself is disabled.</item>
/// <item><c>OnEnable</c> right after Awake, and again every time the component and its object become active.</item>
/// <item><c>Start</c> once, at the start of the first frame after the first OnEnable (before any FixedUpdate or
/// Update); the component joins the update list at the same point.</item>
/// <item>Each frame: <c>FixedUpdate</c> for every fixed step the scaled time covers (trigger calls follow each
/// step's physics), then <c>Update</c>, then routines resume, tweens and animators advance (animation events
/// fire), then <c>LateUpdate</c>; then the frame's end applies destroys and scene loads, draws, and resumes routines
/// waiting for the end of the frame.</item>
/// <item><c>OnDisable</c> at once when the component or its object is switched off, before the object is
/// destroyed and before a scene unload; its routines stop and its kept subscriptions are released right after.</item>
/// <item><c>OnDestroy</c> at the end of the frame <see cref="EngineObject.Destroy"/> was called in, only for
/// components that were awoken.</item>
/// </list>
/// Disabled components and components on inactive objects get no calls at all.
/// </summary>
public abstract partial class Component : EngineObject
{
    private GameObject? _gameObject;
    // Kept beside the object: drawing, physics and the units read it for every component every frame.
    private Transform? _transform;
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Live;
    internal bool Started;
    internal bool Listed;
    internal bool Queued;

    /// <summary>The object this component is on.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a game object yet.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => _transform ?? GameObject.Transform;

    /// <summary>The world the object lives in.</summary>
    public World World => GameObject.World;

    /// <inheritdoc />
    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>Whether the component wants calls; it gets them only while its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject is null) return;
            OnPresenceChanged();
            if (value) World.ComponentMayActivate(this);
            else World.Deactivate(this);
        }
    }

    /// <summary>Enabled, on an active object, and its OnEnable has run.</summary>
    public bool IsActiveAndEnabled => Live;

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        _transform = owner.Transform;
    }

    /// <summary>Lets an engine part rebuild its runtime state after Instantiate copied its fields.</summary>
    internal virtual void OnCopied()
    {
    }

    /// <summary>Engine parts that are not behaviours (transforms, renderers, colliders) stay off the update list.</summary>
    internal virtual bool ReceivesUpdates => true;

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first <typeparamref name="T"/> on this object or its parents.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Called once when the component first finds its object active.</summary>
    protected virtual void Awake() { }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once before the component's first frame.</summary>
    protected virtual void Start() { }

    /// <summary>Called once per fixed step (<see cref="Time.FixedDeltaTime"/>).</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Called once per frame.</summary>
    protected virtual void Update() { }

    /// <summary>Called once per frame after every Update, routine, tween and animator.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Called when the component stops being active and enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called when the component is destroyed (only if it was awoken).</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A collider entered a trigger on this object (or this object's collider entered a trigger).</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>A collider stays inside a trigger on this object; called every fixed step.</summary>
    protected virtual void OnTriggerStay2D(Collider2D other) { }

    /// <summary>A collider left a trigger on this object (or was switched off or destroyed inside it).</summary>
    protected virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The app is closing (called once, before the host stops).</summary>
    protected virtual void OnApplicationQuit() { }

    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>
    /// A particle hit a collider: called on the particle system's object with the collider's object, and on the
    /// collider's object with the particle system's object.
    /// </summary>
    protected virtual void OnParticleCollision(GameObject other) { }

    internal void CallParticleCollision(GameObject other) => OnParticleCollision(other);

    internal void CallTrigger(Collider2D other, int kind)
    {
        if (kind == 0) OnTriggerEnter2D(other);
        else if (kind == 1) OnTriggerStay2D(other);
        else OnTriggerExit2D(other);
    }

    internal void Call(Lifecycle step)
    {
        switch (step)
        {
            case Lifecycle.Awake: Awake(); break;
            case Lifecycle.OnEnable: OnEnable(); break;
            case Lifecycle.Start: Start(); break;
            case Lifecycle.FixedUpdate: FixedUpdate(); break;
            case Lifecycle.Update: Update(); break;
            case Lifecycle.LateUpdate: LateUpdate(); break;
            case Lifecycle.OnDisable: OnDisable(); break;
            case Lifecycle.OnDestroy: OnDestroy(); break;
        }
    }
}
