using BenchmarkDotNet.Attributes;
using Backend;
using Backend.Chat;
using Backend.Client;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Community;
using Game.Community.UI;
using Game.Platform;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the chat window open over it while another player sends 100 lines a second
/// through the in-process chat service: two lines a frame, one every third frame, at 60 frames a second, each going through the
/// service, the player's pump and a new row of the list.
/// </summary>
[MemoryDiagnoser]
public class ChatWindowFrameBenchmarks
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "chat-bench-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;
    private LocalBackend _backend = null!;
    private BackendClient _peerClient = null!;
    private IChatClient _peer = null!;
    private Joins _peerJoins = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        Directory.CreateDirectory(_folder);
        var defaults = Path.Combine(_folder, "defaults.json");
        File.WriteAllText(defaults, """{"Remains":{}}""");
        _backend = LocalBackend.Open(Path.Combine(_folder, "player"), defaults,
            s => s with { RequestLimit = new(0, TimeSpan.FromSeconds(1)), PasswordIterations = 1000 },
            new BackendClientOptions { DataFolder = Path.Combine(_folder, "player") });
        SignUp(_backend.Client, "player", "벤치용사");
        _peerClient = new BackendClient(_backend.Server, new BackendClientOptions { DataFolder = Path.Combine(_folder, "peer") });
        SignUp(_peerClient, "peer", "수다용사");
        GameContext.Current.Register<IBackendClient>(_backend.Client);
        FieldBenchWorld.FixClock();
        var chat = new GameObject("Chat").AddComponent<ChattingManager>();
        EngineObject.DontDestroyOnLoad(chat.GameObject);
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), ChattingLists.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        chat.StartChat();
        _peerJoins = new Joins();
        _peer = _peerClient.OpenChat(_peerJoins, "", "default");
        _peer.Pump();
        windows.GetWindow(BackendWIndows.ChatBeta);
        // The list fills its pool of rows first, so the frames timed are those of a full, busy list.
        for (var i = 0; i < 60; i++) Frame();
        _host.Step(120);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder, with the lines that fall in it.</summary>
    [Benchmark]
    public void Frame()
    {
        var home = _peerJoins.Home!;
        var lines = ++_frame % 3 == 0 ? 1 : 2;
        for (var i = 0; i < lines; i++) _peer.SendChatMessage(home.Group, home.Name, home.Number, "0/ 오늘 보스 같이 잡으실 분 있나요 " + _frame);
        _peer.Pump();
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _peer.Dispose();
        _peerClient.Dispose();
        _backend.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void SignUp(BackendClient client, string id, string nickname)
    {
        foreach (var result in new[]
                 {
                     client.Initialize(_backend.Profiles[0]), client.CustomSignUp(id, "bench-password"), client.CreateNickname(nickname),
                 })
            if (!result.IsSuccess) throw new InvalidOperationException(result.ToString());
    }

    private sealed class Joins : IChatListener
    {
        public ChatChannel? Home { get; private set; }
        public void OnJoinChannel(ChatChannel channel) => Home ??= channel;
        public void OnLeaveChannel(ChatChannel channel) { }
        public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
        public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
        public void OnChatMessage(ChatMessage message) { }
        public void OnWhisperMessage(ChatWhisper whisper) { }
        public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages) { }
        public void OnHideMessage(ChatMessage message) { }
        public void OnDeleteMessage(ChatMessage message) { }
        public void OnSuccess(ChatSuccessKind kind, object? parameter) { }
        public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter) => throw new InvalidOperationException(kind.ToString());
    }
}
