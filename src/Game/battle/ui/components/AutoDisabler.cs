using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>Switches its object off a set time after each enabling.</summary>
public sealed class AutoDisabler : Component
{
    /// <summary>Seconds the object stays shown.</summary>
    public float _wait { get; set; } = 1;

    /// <summary>The engine time at which the object hides.</summary>
    public float _time { get; private set; }

    /// <inheritdoc/>
    protected override void OnEnable() => _time = Time.Now + _wait;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_time < Time.Now) GameObject.SetActive(false);
    }
}
