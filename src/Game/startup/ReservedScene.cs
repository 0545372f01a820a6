using Engine.Scenes;

namespace Game.StartUp;

/// <summary>An empty scene holding a build index whose scene another part of the game builds (stages, dungeons).</summary>
public sealed class ReservedScene : Scene
{
    /// <inheritdoc/>
    protected override void Build()
    {
    }
}
