using Game.Core.Values;

namespace Game.Tests.Battle;

/// <summary>A subscriber that keeps every value it hears, in order.</summary>
internal sealed class Heard<T> : ISubscriber<T>
{
    public List<T> Values { get; } = [];

    public void Notify(T data) => Values.Add(data);
}
