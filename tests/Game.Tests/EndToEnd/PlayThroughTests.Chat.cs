using Backend.Client;
using Game.Community;
using Game.Platform;
using Game.Windows;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the chat: the player opens it from the field, joins channel 1 through the channel
// panel and sends a line; after the restart the chat takes the player in again under the same name.
public sealed partial class PlayThroughTests
{
    private string _chatName = "";

    private void ChatFromTheField(StartUpWorld world)
    {
        OpenTheChat(world);
        world.Ui.Click("ChatChannels");
        world.Ui.Click("ChatChannel1");
        world.RunUntil(() => ChattingManager.instance.ChannelList.Count == 1 && Engine.Core.GameObject.Find("ChatChannelPanel") is null,
            "the move to channel 1", maxFrames: 120);
        _chatName = SendAndSee(world, "오늘도 사냥 중");
        Assert.Equal(GameContext.Current.Registered<IBackendClient>().Nickname, _chatName);
        CloseTheChat(world);
    }

    private void AssertTheChatTakesThePlayerBackUnderTheSameName(StartUpWorld world)
    {
        OpenTheChat(world);
        Assert.Equal((1ul, "채널1"), (ChattingManager.instance.CurrentChannelNumber, world.Ui.Text("ChatChannelName")));
        Assert.Equal(_chatName, SendAndSee(world, "다시 왔어요"));
        CloseTheChat(world);
    }

    private static void OpenTheChat(StartUpWorld world) => world.OpenFromMenu(BackendWIndows.ChatBeta);

    /// <summary>Sends a line from the send box and returns the sender's name on the line that came back.</summary>
    private static string SendAndSee(StartUpWorld world, string text)
    {
        var chat = ChattingManager.instance;
        var before = chat.chatLists.Count;
        world.Ui.Click("ChatInput");
        world.Ui.Type(text);
        world.Ui.Click("ChatSend");
        world.RunUntil(() => chat.chatLists.Count > before && chat.chatLists[^1].Text.EndsWith(text, StringComparison.Ordinal),
            $"the line \"{text}\" back from the chat", maxFrames: 60);
        return chat.chatLists[^1].SenderName;
    }

    private static void CloseTheChat(StartUpWorld world)
    {
        world.Ui.Click("ChatClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.ChatBeta), "the chat to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
    }
}
