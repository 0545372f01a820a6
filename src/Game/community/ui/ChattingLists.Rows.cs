using System.Collections;
using Backend.Chat;
using Backend.Client;
using Engine.UI;
using Game.Platform;

namespace Game.Community.UI;

// The rows: a pool of at most 51, filled a line at a time over frames when the list opens, so opening a long list
// never builds every row in one frame.
public sealed partial class ChattingLists
{
    /// <summary>Rows the pool keeps before it drops its oldest for a new line.</summary>
    public const int MaxRows = 50;

    private int _rowNames;

    /// <summary>Shows one new line at the bottom.</summary>
    public void NewChat(ChatMessage message)
    {
        Fill(PickChatObjects(), message);
        ScrollToBottom();
    }

    /// <summary>A free row: the first hidden one, else a new one, else, past the limit, the oldest shown one.</summary>
    public ChattingObject PickChatObjects()
    {
        if (chatobjects.Find(r => !r.GameObject.ActiveSelf) is { } free)
        {
            free.GameObject.Transform.SetAsLastSibling();
            return free;
        }
        // Past the limit the oldest row takes the new line, so a busy channel builds no rows at all.
        var row = chatobjects.Count > MaxRows ? chatobjects[0] : new ChattingObject(chatParent!, "ChatRow" + _rowNames++);
        if (chatobjects.Count > MaxRows)
        {
            row.Init();
            row.GameObject.SetActive(false);
            chatobjects.RemoveAt(0);
            row.GameObject.Transform.SetAsLastSibling();
        }
        chatobjects.Add(row);
        return row;
    }

    /// <summary>Fills rows for the lines of <paramref name="list"/>, two frames a line.</summary>
    public IEnumerator LoadChatting(List<ChatMessage> list)
    {
        yield return null;
        for (var i = 0; i < list.Count; i++)
        {
            var line = list[i];
            var row = PickChatObjects();
            yield return null;
            Fill(row, line);
            yield return null;
        }
    }

    private void Fill(ChattingObject row, ChatMessage line)
    {
        var chat = ChattingManager.instance;
        row.SetChattingObject(line, ChatLineText.Of(line, chat.GetColor), line.SenderName == OwnNickname(), chat.OnReportButton,
            UiSystem.For(World).Measurer);
        row.GameObject.SetActive(true);
    }

    // The player's own lines carry no report button; a window test without a backend has no own lines.
    private static string? OwnNickname() => GameContext.Current.TryRegistered<IBackendClient>()?.Nickname;
}
