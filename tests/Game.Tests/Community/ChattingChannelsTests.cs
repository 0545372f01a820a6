/*
 * Drives the chat component by calling its service callbacks by hand, with no backend behind it.
 * OnJoinChannel and OnLeaveChannel change the held channels and the current one; the message
 * callbacks then add to those channels or are dropped. Channels are found by group, name and
 * number, so tests may pass a fresh ChatChannel with the same key. The view list chatLists is the
 * current channel's own Messages list, so a change to one is a change to the other.
 */
using Backend.Chat;
using Engine.Core;
using Game.Community;
using Game.Tests.Fixtures;

namespace Game.Tests.Community;

/// <summary>The chat component's own keeping of channels and lines, fed the service's callbacks directly.</summary>
public sealed class ChattingChannelsTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().Build();
    private readonly ChattingManager _chat;

    /// <summary>
    /// The component is added here because field initialisers run first, so the world already
    /// exists.
    /// </summary>
    public ChattingChannelsTests() => _chat = new GameObject("Chat").AddComponent<ChattingManager>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_second_join_of_a_held_channel_empties_the_view_list_and_changes_nothing_else()
    {
        var first = Channel("ingame", 1, "가");
        _chat.OnJoinChannel(first);

        // Same key but another object, carrying a line of its own. Neither that object nor its
        // line may end up in the held channel.
        _chat.OnJoinChannel(Channel("ingame", 1, "나"));

        // Being the same list, the emptied view also empties the stored messages of the first
        // channel.
        Assert.Same(first.Messages, _chat.chatLists);
        Assert.Empty(first.Messages);
        Assert.Same(first, _chat.ChannelList["ingame"]["ingame"][1]);
    }

    [Fact]
    public void Leaving_the_current_channel_makes_the_first_held_one_current_and_leaving_the_last_keeps_the_fields()
    {
        _chat.OnJoinChannel(Channel("ingame", 1));
        _chat.OnJoinChannel(Channel("ingame", 2));
        _chat.OnJoinChannel(Channel("ingame", 3));
        _chat.OnChannelSelected("ingame", "ingame", 3);

        _chat.OnLeaveChannel(Channel("ingame", 3));
        // Channel 1 takes over as the first one still held, not channel 2, which is nearer in
        // number.
        Assert.Equal(1ul, _chat.CurrentChannelNumber);

        _chat.OnLeaveChannel(Channel("ingame", 1));
        _chat.OnLeaveChannel(Channel("ingame", 2));
        Assert.Empty(_chat.ChannelList);
        // Channel 2 became current when 1 left, and the number stays 2 after it leaves too. The
        // number alone therefore does not prove that a channel is held; the empty ChannelList
        // does.
        Assert.Equal(2ul, _chat.CurrentChannelNumber);
    }

    [Fact]
    public void The_61st_line_of_the_current_channel_drops_the_oldest_of_the_view_list()
    {
        var channel = Channel("ingame", 1);
        _chat.OnJoinChannel(channel);

        // Each line past the 60th takes the oldest out as it comes.
        for (var i = 1; i <= 62; i++) _chat.OnChatMessage(Line(channel, "0/ 줄" + i));

        // Of 62 lines the first two fall out, so the list runs from 3 to 62.
        Assert.Equal(60, _chat.chatLists.Count);
        Assert.Equal("0/ 줄3", _chat.chatLists[0].Text);
        Assert.Equal("0/ 줄62", _chat.chatLists[^1].Text);
    }

    [Fact]
    public void A_whisper_goes_to_the_current_channel_and_is_dropped_without_one_and_a_handled_report_adds_a_system_line()
    {
        // No channel is held yet, so this whisper has nowhere to go and must vanish without an
        // exception.
        _chat.OnWhisperMessage(new ChatWhisper(5, "가가", "default", "먼저", "", "t"));
        var channel = Channel("ingame", 1);
        _chat.OnJoinChannel(channel);

        _chat.OnWhisperMessage(new ChatWhisper(6, "가가", "default", "비밀", "", "t"));
        _chat.OnSuccess(ChatSuccessKind.Report, null);
        _chat.OnSuccess(ChatSuccessKind.Avatar, null);

        // The whisper gains its mark in front, and the Report success adds one SYSTEM line. The
        // Avatar success adds none.
        Assert.Equal([("가가", "[귓속말] 비밀"), ("SYSTEM", "신고 처리가 완료되었습니다.")], channel.Messages.Select(m => (m.SenderName, m.Text)));
    }

    [Fact]
    public void Lines_and_players_of_channels_not_held_are_dropped_and_a_hidden_line_takes_its_replacement()
    {
        var channel = Channel("ingame", 1);
        _chat.OnJoinChannel(channel);
        var line = Line(channel, "0/ 나쁜 말");
        _chat.OnChatMessage(line);

        // Channel 9 was never joined, so neither this line nor the player after it may create an
        // entry.
        _chat.OnChatMessage(Line(Channel("ingame", 9), "0/ 다른 채널"));
        _chat.OnJoinChannelPlayer("ingame", "ingame", 9, "유령", "default");
        _chat.OnJoinChannelPlayer("ingame", "ingame", 1, "손님", "default");
        _chat.OnHideMessage(new ChatMessage { ChannelGroup = "ingame", ChannelName = "ingame", ChannelNumber = 1, SenderName = "가가",
            Index = line.Index, Tag = line.Tag, Text = "가려진 메시지입니다." });

        // A single message remains: the replacement, sent with the Index and Tag of the held line,
        // takes its place and is not appended.
        Assert.Equal(["가려진 메시지입니다."], channel.Messages.Select(m => m.Text));
        Assert.Equal(["손님"], channel.Players.Keys);
    }

    private ChatChannel Channel(string group, ulong number, params string[] lines)
    {
        var channel = new ChatChannel { Group = group, Name = group, Number = number, MaxCount = 100 };
        foreach (var text in lines) channel.Messages.Add(Line(channel, text));
        return channel;
    }

    /// <summary>
    /// Raised before use, so numbering starts at 1 and each line of a test gets its own index.
    /// </summary>
    private ulong _index;

    private ChatMessage Line(ChatChannel channel, string text) => new()
    {
        ChannelGroup = channel.Group, ChannelName = channel.Name, ChannelNumber = channel.Number, SenderName = "가가",
        Index = ++_index, Tag = "tag", Text = text,
    };
}
