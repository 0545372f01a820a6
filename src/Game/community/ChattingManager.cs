using Backend.Chat;
using Backend.Client;
using Engine.Core;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The chat for the whole run: the connection to the chat service, the channels the player is in with each one's
/// lines, the line the player composes, and the system lines made of the service's notices. Nothing of it is saved.
/// The service's callbacks run inside the per-frame pump, on the main thread.
/// </summary>
public sealed partial class ChattingManager : Component, IChatListener
{
    /// <summary>The sender name of the lines the chat makes itself.</summary>
    public const string SystemSender = Backend.NicknameRules.ReservedName;

    /// <summary>The avatar of the lines the chat makes itself.</summary>
    public const string SystemAvatar = "Girl_5";

    /// <summary>The run's chat component.</summary>
    public static ChattingManager instance => GameContext.Current.Registered<ChattingManager>();

    /// <summary>The lines the chat screens show: the message list of the channel joined last.</summary>
    public List<ChatMessage> chatLists { get; private set; } = [];

    /// <summary>The composed outgoing line; empty again after a send.</summary>
    public string ChatInput { get; private set; } = "";

    /// <summary>The current channel's group.</summary>
    public string CurrentChannelGroup { get; private set; } = "";

    /// <summary>The current channel's name.</summary>
    public string CurrentChannelName { get; private set; } = "";

    /// <summary>The current channel's number.</summary>
    public ulong CurrentChannelNumber { get; private set; }

    /// <summary>The chat-service client, from <see cref="StartChat"/> on.</summary>
    public IChatClient? ChatClient { get; private set; }

    /// <summary>Every channel the player is in: group, then name, then number, each in the order they came.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, OrderedDictionary<ulong, ChatChannel>>> ChannelList { get; } = [];

    /// <summary>The channel group <see cref="SetChannel"/> joins.</summary>
    public string privateChannelName { get; set; } = "ingame";

    /// <summary>Whether the player left the chat from the mini view; stays set for the run.</summary>
    public bool isLeave { get; private set; }

    /// <summary>The device's clock, which the system lines are stamped with.</summary>
    public TimeProvider LocalClock { get; set; } = TimeProvider.System;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this)) Destroy(GameObject);
    }

    /// <summary>Connects to the chat service as the signed-in player, with this component hearing its callbacks.</summary>
    public void StartChat()
    {
        ChatClient?.Dispose();
        ChatClient = GameContext.Current.Registered<IBackendClient>().OpenChat(this, chatuuid, "default");
    }

    /// <inheritdoc/>
    protected override void Update() => ChatClient?.Pump();

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => Close();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        Close();
        GameContext.Current.Unregister(this);
    }

    private void Close()
    {
        ChatClient?.Dispose();
        ChatClient = null;
    }

    /// <summary>The view list.</summary>
    public List<ChatMessage> GetChatLists() => chatLists;

    /// <summary>The current channel's group.</summary>
    public string GetCurrentChannelGroup() => CurrentChannelGroup;

    /// <summary>The current channel's name.</summary>
    public string GetCurrentChannelName() => CurrentChannelName;

    /// <summary>The current channel's number.</summary>
    public ulong GetCurrentChannelNumber() => CurrentChannelNumber;

    /// <summary>Every channel the player is in.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, OrderedDictionary<ulong, ChatChannel>>> GetChannelList() => ChannelList;
}
