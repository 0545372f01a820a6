using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>A component with no behaviour of its own, to own routines and receive calls in tests.</summary>
public sealed class Probe : Component
{
    public static Probe Make(string name = "probe") => new GameObject(name).AddComponent<Probe>();
}
