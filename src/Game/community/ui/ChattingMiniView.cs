using System.Numerics;
using Backend.Chat;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;

namespace Game.Community.UI;

/// <summary>
/// The chat's strip on the field: the newest line, which opens the chat window when tapped, and a leave button
/// that asks through the leave panel. Once the player left the chat it says so and opens nothing.
/// </summary>
public sealed class ChattingMiniView : Component
{
    /// <summary>The strip's size.</summary>
    public static readonly Vector2 Size = new(1000, 84);

    private const float LeaveWidth = 150;

    /// <summary>The newest line (rich text).</summary>
    public Text? miniChat { get; private set; }

    /// <summary>The leave button.</summary>
    public Button? leaveChannelBtn { get; private set; }

    /// <summary>The leave panel.</summary>
    public ChattingLeave? chatlevePanel { get; private set; }

    /// <summary>Builds the strip on its own canvas of the field, its centre at <paramref name="position"/>.</summary>
    public static ChattingMiniView Create(int sortingOrder, Vector2 position)
    {
        var canvas = UiFactory.Canvas("ChatMiniCanvas", sortingOrder);
        var strip = UiFactory.Image("ChatMini", canvas, Size, UiStyle.Dim.Fade(0.55f), position, Engine.Rendering.ShapeKind.RoundedRectangle);
        var view = strip.GameObject.AddComponent<ChattingMiniView>();
        var line = UiKit.Row(strip, "ChatMiniLine", Size, 8, new Padding(12, 8, 0, 0), alignment: TextAnchor.MiddleLeft);
        var open = UiFactory.Button("ChatMiniOpen", line, new Vector2(Size.X - LeaveWidth - 40, Size.Y - 8), "", Color.Clear);
        open.OnClick.AddListener(view.OnChattingLIst);
        open.GetComponentInChildren<Text>(includeInactive: true)!.GameObject.SetActive(false);
        view.miniChat = UiFactory.Text("ChatMiniText", open, new Vector2(Size.X - LeaveWidth - 60, Size.Y - 8), "", UiStyle.CaptionFontSize, TextAnchor.MiddleLeft);
        view.miniChat.Color = Color.White;
        view.miniChat.Overflow = TextOverflow.Ellipsis;
        view.miniChat.RaycastTarget = false;
        view.leaveChannelBtn = UiKit.Button(line, "ChatMiniLeave", "나가기", ButtonTone.Secondary, size: new Vector2(LeaveWidth, 64));
        view.chatlevePanel = ChattingLeave.Create(canvas);
        return view;
    }

    /// <inheritdoc/>
    protected override void Awake() => GameContext.Current.Register(this);

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <inheritdoc/>
    protected override void Start()
    {
        leaveChannelBtn!.OnClick.AddListener(ChattingServerDisconnect);
        var chat = ChattingManager.instance;
        if (chat.isLeave) SetChatLeaveText();
        else if (chat.chatLists.Count > 0) SetMiniChat(chat.chatLists[^1]);
    }

    /// <summary>Shows <paramref name="message"/>.</summary>
    public void SetMiniChat(ChatMessage message) =>
        miniChat!.Value = ChatLineText.Of(message, ChattingManager.instance.GetColor, trimSystem: true);

    /// <summary>Says the player left the chat.</summary>
    public void SetChatLeaveText() => miniChat!.Value = ChatTexts.Left;

    /// <summary>Opens the chat window, unless the player left the chat.</summary>
    public void OnChattingLIst()
    {
        if (!ChattingManager.instance.isLeave) BackendUIManager.Current.GetWindow(BackendWIndows.ChatBeta);
    }

    /// <summary>Shows the leave panel, unless the player left the chat.</summary>
    public void ChattingServerDisconnect()
    {
        if (!ChattingManager.instance.isLeave) chatlevePanel!.GameObject.SetActive(true);
    }
}
