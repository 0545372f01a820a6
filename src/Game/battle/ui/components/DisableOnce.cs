using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>Switches its object off when it first starts: the object is shown only until then.</summary>
public sealed class DisableOnce : Component
{
    /// <inheritdoc/>
    protected override void Start() => GameObject.SetActive(false);
}
