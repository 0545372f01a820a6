using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>Keeps its object across scene loads from its start on.</summary>
public sealed class DontDestroyOnLoader : Component
{
    /// <inheritdoc/>
    protected override void Start() => DontDestroyOnLoad(GameObject);
}
