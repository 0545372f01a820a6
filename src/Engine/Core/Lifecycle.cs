namespace Engine.Core;

/// <summary>The lifecycle calls, as the engine dispatches them.</summary>
internal enum Lifecycle
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
