namespace Engine.Core;

/// <summary>Ends a suspension of Awake/OnEnable when disposed.</summary>
internal readonly struct ActivationScope(World world) : IDisposable
{
    public void Dispose() => world.ResumeActivation();
}
