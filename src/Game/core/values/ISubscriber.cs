namespace Game.Core.Values;

/// <summary>Something that follows a value cell: screens, read-outs and managers, once per value type they follow.</summary>
public interface ISubscriber<in T>
{
    /// <summary>Told the cell's value on subscribing and on each notification.</summary>
    void Notify(T data);
}
