using Game.Core.Values;
using Game.Tests.Battle;

namespace Game.Tests.Core;

/// <summary>A subscriber that writes what it hears into a shared log, with an optional action on each call.</summary>
internal sealed class Recorder<T>(string name, List<string> log, Action<Recorder<T>, T>? onNotify = null) : ISubscriber<T>
{
    public List<T> Heard { get; } = [];

    public void Notify(T data)
    {
        Heard.Add(data);
        log.Add($"{name}:{data}");
        onNotify?.Invoke(this, data);
    }
}
