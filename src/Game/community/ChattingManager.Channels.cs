using Backend.Chat;

namespace Game.Community;

// The service's channel callbacks. The view list is the very list of the channel joined last, so a line stored in
// that channel is in the view list too.
public sealed partial class ChattingManager
{
    /// <inheritdoc/>
    public void OnJoinChannel(ChatChannel channel)
    {
        // The view list is the list of the channel joined before: its history goes with it.
        chatLists.Clear();
        if (Held(channel.Group, channel.Name, channel.Number) is not null) return;
        if (!ChannelList.TryGetValue(channel.Group, out var names)) ChannelList[channel.Group] = names = [];
        if (!names.TryGetValue(channel.Name, out var numbers)) names[channel.Name] = numbers = [];
        numbers[channel.Number] = channel;
        if (ChannelList.Count == 1) OnChannelSelected(channel.Group, channel.Name, channel.Number);
        chatLists = channel.Messages;
    }

    /// <inheritdoc/>
    public void OnLeaveChannel(ChatChannel channel)
    {
        if (Held(channel.Group, channel.Name, channel.Number) is null) return;
        var names = ChannelList[channel.Group];
        var numbers = names[channel.Name];
        numbers.Remove(channel.Number);
        if (numbers.Count == 0) names.Remove(channel.Name);
        if (names.Count == 0) ChannelList.Remove(channel.Group);
        var wasCurrent = (channel.Group, channel.Name, channel.Number) == (CurrentChannelGroup, CurrentChannelName, CurrentChannelNumber);
        if (!wasCurrent || ChannelList.Count == 0) return;
        var (group, firstNames) = ChannelList.GetAt(0);
        var (name, firstNumbers) = firstNames.GetAt(0);
        OnChannelSelected(group, name, firstNumbers.GetAt(0).Key);
    }

    /// <inheritdoc/>
    public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar)
    {
        if (Held(channelGroup, channelName, channelNumber) is { } channel) channel.Players.TryAdd(gamerName, new ChatPlayer(gamerName, avatar));
    }

    /// <inheritdoc/>
    public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar)
    {
        if (Held(channelGroup, channelName, channelNumber) is { } channel) channel.Players.Remove(gamerName);
    }

    /// <summary>The held record of a channel; null when the player is not in it.</summary>
    private ChatChannel? Held(string group, string name, ulong number) =>
        ChannelList.TryGetValue(group, out var names) && names.TryGetValue(name, out var numbers) && numbers.TryGetValue(number, out var channel)
            ? channel : null;

    private ChatChannel? Current => Held(CurrentChannelGroup, CurrentChannelName, CurrentChannelNumber);
}
