using Game.Core;

namespace Game.Tests.Data;

/// <summary>A subscriber that keeps what it was told, optionally logging into a shared journal to show order.</summary>
internal sealed class Recorder<T>(string name = "", List<string>? journal = null) : ISubscriber<T>
{
    public List<T> Heard { get; } = [];

    public void Notify(T data)
    {
        Heard.Add(data);
        journal?.Add(name);
    }
}
