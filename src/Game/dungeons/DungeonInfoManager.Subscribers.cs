using Game.Core.Values;
using Game.Platform;

namespace Game.Dungeons;

// The entry panels' level subscriptions, one list per kind, and the events the progress consumers hear.
public sealed partial class DungeonInfoManager
{
    private readonly Dictionary<DungeonType, List<ISubscriber<int>>> _subscribers = [];

    /// <summary>Subscribes to a kind's level and notifies at once with <see cref="GetLevel"/>; a second subscription is ignored.</summary>
    public void SubscribeDungeon(DungeonType type, ISubscriber<int> subscriber)
    {
        if (!IsKind(type)) return;
        var list = Subscribers(type);
        if (list.Contains(subscriber)) return;
        var level = GetLevel(type);
        list.Add(subscriber);
        subscriber.Notify(level);
    }

    /// <summary>Removes a subscriber from a kind's list, of whichever kind.</summary>
    public void UnsubscribeMagicDungeon(DungeonType type, ISubscriber<int> subscriber) => Subscribers(type).Remove(subscriber);

    private void Notify(DungeonType type, int level)
    {
        foreach (var subscriber in Subscribers(type).ToArray()) subscriber.Notify(level);
    }

    private List<ISubscriber<int>> Subscribers(DungeonType type)
    {
        if (!_subscribers.TryGetValue(type, out var list)) _subscribers[type] = list = [];
        return list;
    }

    private static bool IsKind(DungeonType type) => type is >= DungeonType.MagicDungeon and <= DungeonType.WaveOfEvil;

    private static void Raise<T>(in T e) where T : struct => GameContext.Current.Events.Raise(in e);
}
