/*
 * Runs the chat component against a local backend, with other players joined to the same service
 * as ChatPeer objects. A line goes from the component or a peer to the service, which may refuse
 * it or change its rank, and comes back to the receivers once the host is stepped or the peer is
 * pumped. The tests compare what both sides end up with. The nickname has to exist before
 * StartChat, which the helper for signing in takes care of.
 */
using Backend.Chat;
using Engine.Core;
using Game.Community;
using Game.Community.Ranks;
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Community;

/// <summary>The game's chat component and another player on one local backend.</summary>
public sealed class ChattingManagerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithLocalBackend().Build();
    private readonly List<ChatPeer> _peers = [];

    public void Dispose()
    {
        // Peers go first, because their clients belong to the backend that the world holds.
        foreach (var peer in _peers) peer.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_typed_line_reaches_the_other_player_with_the_rank_the_server_knows_not_the_one_the_game_claims()
    {
        var chat = SignedInChat();
        // This rank exists in the game's own memory only. The server has no score for this player,
        // so the line arrives with 0 and not 3.
        ClaimStageRank("3");
        var peer = Peer("peer", "상대용사", stageScore: 20101.5);

        // The slash separates rank from text, so one typed by the player is turned into a space
        // before sending.
        chat.SetChatInputMessage("안녕/하세요");
        peer.Say("999/ 반가워요");
        _world.Host.Step();

        // The peer claims 999, but its recorded score makes it first, so the line carries 1.
        Assert.Equal([("나의용사", "0/ 안녕 하세요"), ("상대용사", "1/ 반가워요")], peer.Pumped().Lines.Select(l => (l.SenderName, l.Text)));
        Assert.Equal(peer.Lines.Select(l => l.Text), chat.chatLists.Select(l => l.Text));
        Assert.Equal("", chat.ChatInput);
        Assert.Equal(3, chat.MYRANK());
    }

    [Fact]
    public void Joining_brings_the_channels_history_and_the_service_refusals_come_back_as_system_lines()
    {
        var peer = Peer("peer", "상대용사");
        // Said before the player joins, so it can reach the chat only as channel history.
        peer.Say("0/ 먼저 와 있었어요");
        var chat = SignedInChat();

        Assert.Equal(["0/ 먼저 와 있었어요"], chat.chatLists.Select(l => l.Text));
        Assert.Equal(("ingame", "ingame", 1ul), (chat.CurrentChannelGroup, chat.CurrentChannelName, chat.CurrentChannelNumber));

        chat.SetChatInputMessage("");
        // An empty text and one of 61 characters draw the two refusals, in that order.
        chat.SetChatInputMessage(new string('가', 61));
        _world.Host.Step();

        Assert.Equal([("SYSTEM", "MESSAGE_TOO_SHORT"), ("SYSTEM", "MESSAGE_TOO_LONG")],
            chat.chatLists.Skip(1).Select(l => (l.SenderName, l.Text)));
        // System lines carry index 0 and an empty tag, so they cannot be mistaken for a numbered
        // message.
        Assert.All(chat.chatLists.Skip(1), l => Assert.Equal((0ul, "", "Girl_5"), (l.Index, l.Tag, l.Avatar)));
        // The peer holds its own line alone: refusals go back to the sender and not to the
        // channel.
        Assert.Single(peer.Pumped().Lines);
    }

    [Fact]
    public void A_player_without_a_nickname_is_refused_by_the_service_holds_no_channel_and_sends_nothing()
    {
        var chat = new GameObject("Chat").AddComponent<ChattingManager>();
        chat.StartChat();
        _world.Host.Step();

        chat.SetChatInputMessage("아무도 못 봐요");

        Assert.Contains("NOT_NICKNAME", _world.Logs);
        Assert.Empty(chat.ChannelList);
        // The unsent text stays in the input, already with its rank prefix. After a successful
        // send the input is empty instead.
        Assert.Equal("0/ 아무도 못 봐요", chat.ChatInput);
        Assert.Empty(chat.chatLists);
    }

    private ChattingManager SignedInChat()
    {
        Assert.True(_world.Backend.Client.CreateNickname("나의용사").IsSuccess);
        var chat = new GameObject("Chat").AddComponent<ChattingManager>();
        chat.StartChat();
        // The join is answered during this step; without it the caller would get a chat that holds
        // no channel yet.
        _world.Host.Step();
        return chat;
    }

    /// <summary>
    /// A score is written before the peer joins, so the server can rank its first line. Without a
    /// score the peer stays unranked.
    /// </summary>
    private ChatPeer Peer(string id, string nickname, double? stageScore = null)
    {
        var client = _world.Backend.Peer(id, nickname);
        if (stageScore is { } score)
            Assert.True(client.UpdateScore(_world.Backend.BoardId("스테이지"), "Remains", "", new Backend.Client.ColumnSet().Set("Record", score)).IsSuccess);
        // Pumped once here so that the peer's join is handled before a test makes it speak.
        var peer = new ChatPeer(client).Pumped();
        _peers.Add(peer);
        return peer;
    }

    // The game's own reading of its board, which says nothing to the server.
    private static void ClaimStageRank(string rank) =>
        RankManager.Current.ranks[BackendVQConstants.DAILY_RANK_UUID[BackendVQConstants.RANK_NAME[0]]] =
            new RankTab { myrank = new RankItem { rank = rank } };
}
