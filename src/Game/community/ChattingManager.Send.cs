using System.Globalization;
using Game.Community.UI;
using Game.Platform;

namespace Game.Community;

// The player's requests: lines with the rank in front, channel changes, the leave and reports. Each does nothing
// before the chat has started.
public sealed partial class ChattingManager
{
    /// <summary>Composes "{rank}/ message" (a '/' typed in the message becomes a space) and sends it.</summary>
    public void SetChatInputMessage(string message)
    {
        ChatInput = string.Format(CultureInfo.InvariantCulture, "{0}/ {1}", MYRANK(), message.Replace('/', ' '));
        SendChatMessage();
    }

    /// <summary>Sends <see cref="ChatInput"/> on the current channel, when the player is in it.</summary>
    public void SendChatMessage()
    {
        if (ChatClient is null || ChatInput.Length == 0 || CurrentChannelName.Length == 0) return;
        if (Held(CurrentChannelGroup, CurrentChannelName, CurrentChannelNumber) is not { } channel) return;
        ChatClient.SendChatMessage(channel.Group, channel.Name, channel.Number, ChatInput);
        ChatInput = "";
    }

    /// <summary>The player's rank on the daily stage board as last read; 0 without one.</summary>
    public int MYRANK()
    {
        var rank = RankManager.Current.Board(0)?.myrank?.rank;
        return string.IsNullOrEmpty(rank) || rank == "0" || !int.TryParse(rank, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? 0 : value;
    }

    /// <summary>The coloured "[server섭/rank위] " in front of a line.</summary>
    public string GetColor(int rank) => ChatRankPrefix.Of(ServerNumber, rank);

    /// <summary>Makes a held channel current; nothing for one not held.</summary>
    public void OnChannelSelected(string group, string name, ulong number)
    {
        if (Held(group, name, number) is null) return;
        (CurrentChannelGroup, CurrentChannelName, CurrentChannelNumber) = (group, name, number);
    }

    /// <summary>Asks to leave the current channel.</summary>
    public void OnLeaveCurrentChannel() => ChatClient?.LeaveChannel(CurrentChannelGroup, CurrentChannelName, CurrentChannelNumber);

    /// <summary>The player leaves the chat for the rest of the run; the mini view says so.</summary>
    public void OnLeaveChannel()
    {
        isLeave = true;
        OnLeaveCurrentChannel();
        if (ActiveScreen<ChattingMiniView>() is { } mini) mini.SetChatLeaveText();
    }

    /// <summary>Leaves the current channel and joins channel 1 of <see cref="privateChannelName"/>.</summary>
    public void SetChannel()
    {
        OnLeaveCurrentChannel();
        SendJoinPrivateChannel(privateChannelName, 1, "");
    }

    /// <summary>Asks to join a numbered channel of a group.</summary>
    public void SendJoinPrivateChannel(string group, ulong number, string password) => ChatClient?.JoinPrivateChannel(group, number, password);

    /// <summary>Asks to make a numbered channel of a group and join it.</summary>
    public void SendCreatePrivateChannel(string group, ulong number, string name, uint maxCount, string password) =>
        ChatClient?.CreatePrivateChannel(group, number, name, maxCount, password);

    /// <summary>Asks to join an open channel.</summary>
    public void SendJoinOpenChannel(string group, string name) => ChatClient?.JoinOpenChannel(group, name);

    /// <summary>A row's report button: opens the report window for the line.</summary>
    public void OnReportButton(ulong index, string tag)
    {
        DevLog.Write("신고버튼 누름");
        var reasons = ChatClient?.ReportReasons ?? new Dictionary<string, string>();
        ChattingLists.instance.report!.SetChatReport(index, tag, reasons, SendReportChat);
    }

    /// <summary>Reports a line for the chosen reason.</summary>
    public void SendReportChat(ulong index, string tag, string keyword, string reason)
    {
        if (ChatClient is null) return;
        DevLog.Write("SendReportChat");
        ChatClient.ReportChatMessage(index, tag, keyword, reason);
    }

    // The chat screens hear of lines only while they are up; a run without them (tests, the title) has none.
    private static T? ActiveScreen<T>() where T : Engine.Core.Component =>
        GameContext.Current.TryRegistered<T>() is { GameObject.ActiveInHierarchy: true } screen ? screen : null;
}
