namespace Game.Community.UI;

/// <summary>The chat screens' texts.</summary>
public static class ChatTexts
{
    /// <summary>The chat window's title and its entry in the slide-in menu.</summary>
    public const string Title = "채팅";

    /// <summary>What the mini view shows once the player left the chat.</summary>
    public const string Left = "채팅서버와 연결이 끊어졌습니다.";

    /// <summary>The send box's hint.</summary>
    public const string InputHint = "메시지를 입력하세요";

    /// <summary>The leave panel's question.</summary>
    public const string LeaveQuestion = "채팅에서 나가시겠습니까?\n이번 접속 동안 다시 들어올 수 없습니다.";

    /// <summary>The label of channel <paramref name="number"/> on the channel panel.</summary>
    public static string ChannelButton(ulong number) => "채널 " + number;

    /// <summary>The list view's label of the current channel.</summary>
    public static string ChannelLabel(ulong number) => "채널" + number;
}
