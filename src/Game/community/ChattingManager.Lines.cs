/*
 * Turns the service's callbacks into changes of the stored channel lines and passes new lines to
 * the chat screens that are up. Messages, hides and deletions look up their channel by group, name
 * and number and are dropped when it is not held; whispers and system lines go to the current
 * channel. The view list may be the same object as a channel's message list, so a change to one
 * can already have changed the other.
 */
using System.Globalization;
using Backend.Chat;
using Game.Community.UI;
using Game.Platform;

namespace Game.Community;

// Lines, whispers, hidden and deleted lines, and the service's notices turned into system lines.
public sealed partial class ChattingManager
{
    /// <summary>Most lines the view list keeps while lines of the current channel arrive.</summary>
    public const int ViewLines = 60;

    /// <inheritdoc/>
    public void OnChatMessage(ChatMessage message)
    {
        if (Held(message.ChannelGroup, message.ChannelName, message.ChannelNumber) is not { } channel) return;
        channel.Messages.Add(message);
        if (channel != Current) return;
        // With a shared list of 60 lines, the add above makes 61, the oldest goes, and 60 remain
        // after the re-add below.
        if (chatLists.Count > ViewLines) chatLists.RemoveAt(0);
        // In a shared list the line is already present from the add above; without this removal it
        // would appear twice.
        chatLists.Remove(message);
        chatLists.Add(message);
        TellList(message);
        TellMini(message);
    }

    /// <inheritdoc/>
    public void OnWhisperMessage(ChatWhisper whisper)
    {
        if (Current is not { } channel) return;
        // The whisper takes the current channel's address but keeps its own index and tag, by
        // which hiding and deleting find lines.
        channel.Messages.Add(new ChatMessage
        {
            ChannelGroup = channel.Group, ChannelName = channel.Name, ChannelNumber = channel.Number, SenderName = whisper.SenderName,
            Avatar = whisper.Avatar, Index = whisper.Index, Text = "[귓속말] " + whisper.Text, Time = whisper.Time, Tag = whisper.Tag,
        });
    }

    /// <inheritdoc/>
    public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages)
    {
        // Translations are not shown.
    }

    /// <inheritdoc/>
    public void OnHideMessage(ChatMessage message)
    {
        if (Held(message.ChannelGroup, message.ChannelName, message.ChannelNumber) is not { } channel) return;
        // Changes the stored object in place, so its position and time stay.
        if (channel.Messages.Find(m => m.Index == message.Index && m.Tag == message.Tag) is { } line) line.Text = message.Text;
    }

    /// <inheritdoc/>
    public void OnDeleteMessage(ChatMessage message)
    {
        if (Held(message.ChannelGroup, message.ChannelName, message.ChannelNumber) is not { } channel) return;
        if (channel == Current && chatLists.FindIndex(m => m.Index == message.Index) is >= 0 and var shown) chatLists.RemoveAt(shown);
        // Finds nothing if the removal above already took the line from a shared list.
        if (channel.Messages.FindIndex(m => m.Index == message.Index && m.Tag == message.Tag) is >= 0 and var kept) channel.Messages.RemoveAt(kept);
    }

    /// <inheritdoc/>
    public void OnSuccess(ChatSuccessKind kind, object? parameter)
    {
        if (kind != ChatSuccessKind.Report) return;
        TellList(SystemLine("신고 처리가 완료되었습니다."));
    }

    /// <inheritdoc/>
    public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter)
    {
        // A null text means the error is neither shown, stored nor logged.
        if (ChatErrorText.Of(kind, parameter, LocalClock.GetLocalNow().DateTime) is not { } text) return;
        var line = SystemLine(text);
        TellList(line);
        TellMini(line);
        DevLog.Write(text);
    }

    /// <summary>A line of the chat's own, stored in the current channel when the player is in one.</summary>
    private ChatMessage SystemLine(string text)
    {
        var channel = Current;
        var line = new ChatMessage
        {
            ChannelGroup = channel?.Group ?? "", ChannelName = channel?.Name ?? "", ChannelNumber = channel?.Number ?? 0,
            SenderName = SystemSender, Avatar = SystemAvatar, Index = 0, Tag = "", Text = text,
            Time = LocalClock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        };
        // Without a current channel the line is not stored, but callers can still show it.
        channel?.Messages.Add(line);
        return line;
    }

    private static void TellList(ChatMessage line) => ActiveScreen<ChattingLists>()?.NewChat(line);

    private static void TellMini(ChatMessage line) => ActiveScreen<ChattingMiniView>()?.SetMiniChat(line);
}
