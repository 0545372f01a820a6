using System.Collections.Concurrent;
using Backend.Chat;
using Backend.Client;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// Times one chat line from the sender's request to the receiver's listener through the in-process chat service
/// (identity check, the rank read from the stage board, the checks of the text, the copy for each receiver and the
/// pump), side by side with a bare hop of one action through a concurrent queue in the same run. Run by hand:
/// <c>dotnet run -c Release --project bench/Backend.Bench -- chat [iterations]</c>.
/// </summary>
internal static class Chat
{
    private const int HopsTimed = 1000;

    public static void Run(int iterations, string folder)
    {
        using var backend = BenchBackend.Open(folder, "sender", passwordIterations: 1000);
        var sender = Player(backend.Client, backend, "sender", "보내는용사");
        using var receiverClient = new BackendClient(backend.Server, new BackendClientOptions { DataFolder = Path.Combine(folder, "receiver") });
        Player(receiverClient, backend, "receiver", "받는용사");
        var board = (string)sender.GetLeaderboardList().Rows[0]!["uuid"]!;
        Check(sender.UpdateScore(board, "Remains", "", new ColumnSet().Set("Record", 20101.5)));

        var heard = new Counter();
        using var senderChat = sender.OpenChat(new Counter(), "", "default");
        using var receiverChat = receiverClient.OpenChat(heard, "", "default");
        senderChat.Pump();
        receiverChat.Pump();
        var home = heard.Home!;
        void Line()
        {
            var before = heard.Lines;
            senderChat.SendChatMessage(home.Group, home.Name, home.Number, "0/ 같이 사냥하실 분 채널 1로 오세요");
            receiverChat.Pump();
            senderChat.Pump();
            if (heard.Lines != before + 1) throw new InvalidOperationException("the line did not arrive");
        }
        var queue = new ConcurrentQueue<Action>();
        var hops = 0;
        // A single hop is below the timer's resolution: a thousand are timed at once.
        void Hop()
        {
            for (var i = 0; i < HopsTimed; i++)
            {
                queue.Enqueue(() => hops++);
                while (queue.TryDequeue(out var action)) action();
            }
        }

        var times = new List<(string, double[])>();
        foreach (var (name, action) in new (string, Action)[] { ("chat: send to delivery, 2 players", Line), ("bare: 1000 concurrent-queue hops", Hop) })
        {
            Timer.WarmUp(action);
            times.Add((name, Timer.Measure(iterations, action)));
        }
        Console.WriteLine($"{iterations} iterations, the sender ranked on a board of one score");
        Console.WriteLine($"{"",-44}{"median ms",12}{"p99 ms",12}");
        foreach (var (name, samples) in times) Timer.Print(name, samples);
        var hop = Timer.Median(times[1].Item2) / HopsTimed;
        Console.WriteLine($"one bare hop (median): {hop * 1000:0.000} µs; chat line / bare hop: {Timer.Median(times[0].Item2) / hop:0}x");
    }

    private static BackendClient Player(BackendClient client, LocalBackend backend, string id, string nickname)
    {
        SignUp(client, backend, id, nickname);
        Check(client.InsertRow("Remains", new ColumnSet()));
        return client;
    }

    // Counts the lines heard and keeps the channel the service put the player in.
    private sealed class Counter : IChatListener
    {
        public int Lines { get; private set; }
        public ChatChannel? Home { get; private set; }
        public void OnJoinChannel(ChatChannel channel) => Home ??= channel;
        public void OnLeaveChannel(ChatChannel channel) { }
        public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
        public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
        public void OnChatMessage(ChatMessage message) => Lines++;
        public void OnWhisperMessage(ChatWhisper whisper) { }
        public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages) { }
        public void OnHideMessage(ChatMessage message) { }
        public void OnDeleteMessage(ChatMessage message) { }
        public void OnSuccess(ChatSuccessKind kind, object? parameter) { }
        public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter) => throw new InvalidOperationException(kind.ToString());
    }
}
