using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community.UI;

/// <summary>
/// The chat window: one row per line of the current channel, the channel's label with the channel panel's button,
/// and the send box. It shows <see cref="ChattingManager.chatLists"/> and sends through the chat component.
/// </summary>
public sealed partial class ChattingLists : BackendUIBase
{
    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float ListWidth = 920;

    /// <summary>The open list view; registered from its first opening on.</summary>
    public static ChattingLists instance => GameContext.Current.Registered<ChattingLists>();

    /// <summary>The parent of the rows, inside the scroll view.</summary>
    public RectTransform? chatParent { get; private set; }

    /// <summary>The row pool, in creation order.</summary>
    public List<ChattingObject> chatobjects { get; } = [];

    /// <summary>The send box.</summary>
    public InputField? chatInputField { get; private set; }

    /// <summary>The send button.</summary>
    public Button? sendBtn { get; private set; }

    /// <summary>The current channel's label.</summary>
    public Text? channelName { get; private set; }

    /// <summary>The scroll view.</summary>
    public ScrollRect? scrollRect { get; private set; }

    /// <summary>The report window over the list.</summary>
    public ChattingReport? report { get; private set; }

    /// <summary>The channel panel over the list.</summary>
    public ChattingChannels? channels { get; private set; }

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static ChattingLists Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.ChatBeta,
            new NavigationEntry(ChatTexts.Title, new MenuIcon(Color.FromBytes(90, 170, 230), "챗")));
        var (window, frame) = ServiceWindowParts.Create<ChattingLists>(canvas, BackendWIndows.ChatBeta, PanelSize, ChatTexts.Title);
        window._exitBtn = UiKit.CloseButton(frame, "ChatClose");
        var form = UiKit.Column(frame.Body, "ChatForm", frame.Body.SizeDelta, 16);
        var head = UiKit.Row(form, "ChatHead", new Vector2(ListWidth, 96), 16, alignment: TextAnchor.MiddleLeft);
        window.channelName = UiKit.Body(head, "ChatChannelName", "", new Vector2(ListWidth - 276, 96), default, TextAnchor.MiddleLeft);
        var channelButton = UiKit.Button(head, "ChatChannels", "채널 변경", ButtonTone.Secondary, size: new Vector2(260, 90));
        window.scrollRect = UiKit.ScrollList(form, "ChatList", new Vector2(ListWidth, 1150), out var content, 8);
        window.chatParent = content;
        var send = UiKit.Row(form, "ChatSendRow", new Vector2(ListWidth, 110), 16);
        window.chatInputField = UiFactory.InputField("ChatInput", send, new Vector2(ListWidth - 236, 100), ChatTexts.InputHint, 60);
        window.sendBtn = UiKit.Button(send, "ChatSend", "전송", ButtonTone.Primary, size: new Vector2(220, 100));
        window.report = new ChattingReport(window.myRect!);
        window.channels = ChattingChannels.Create(window.myRect!, window);
        channelButton.OnClick.AddListener(() => window.channels.GameObject.SetActive(true));
        return window;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        if (!GameContext.Current.RegisterFirst(this)) Destroy(GameObject);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <inheritdoc/>
    protected override void OnAwake()
    {
        sendBtn!.OnClick.AddListener(SendChat);
        chatInputField!.OnSubmit.AddListener(_ => SendChat());
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        SetChat();
        ScrollToBottom();
        KeepFocusOverSceneChanges(true);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        KeepFocusOverSceneChanges(false);
        StopAllCoroutines();
        RemoveChat();
    }

    /// <summary>Hands the send box's text to the chat component and empties the box.</summary>
    public void SendChat()
    {
        ChattingManager.instance.SetChatInputMessage(chatInputField!.Value);
        chatInputField.Value = "";
    }

    /// <summary>Sets the channel's label and starts loading the view list's lines.</summary>
    public void SetChat()
    {
        var chat = ChattingManager.instance;
        channelName!.Value = ChatTexts.ChannelLabel(chat.CurrentChannelNumber);
        if (chat.chatLists.Count > 0) StartCoroutine(LoadChatting(chat.chatLists));
    }

    /// <summary>Clears and hides every row.</summary>
    public void RemoveChat()
    {
        foreach (var row in chatobjects)
        {
            row.Init();
            row.GameObject.SetActive(false);
        }
    }

    /// <summary>Shows the rows of the current channel anew.</summary>
    public void ChannelChange()
    {
        RemoveChat();
        SetChat();
        ScrollToBottom();
    }

    /// <summary>Sets the label to <paramref name="name"/>.</summary>
    public void SetCahnnelName(string name) => channelName!.Value = name;

    private void ScrollToBottom() => scrollRect!.VerticalNormalizedPosition = 0;
}
