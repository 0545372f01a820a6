namespace Engine.Scenes;

/// <summary>A scene with nothing in it: the world's first scene, and the home of objects kept across loads.</summary>
internal sealed class EmptyScene : Scene
{
    protected override void Build()
    {
    }
}
