/*
 * Records the order of lifecycle calls across components: each override passes its name to Note,
 * which writes to a list that several components can share.
 */
using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>Writes every lifecycle call it gets into a shared log, as "name.Call".</summary>
public sealed class CallLog : Component
{
    public List<string> Log { get; set; } = new();

    public Action<CallLog, string>? OnCall { get; set; }

    private void Note(string call)
    {
        Log.Add($"{Name}.{call}");
        // Runs after the entry is written and still inside the lifecycle call, so a callback can
        // act in the middle of it.
        OnCall?.Invoke(this, call);
    }

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
