using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>
/// The channel panel over the chat list: while shown, one button per channel number of the current group; a press
/// leaves the current channel, joins that one and shows its lines.
/// </summary>
public sealed class ChattingChannels : Component
{
    private static readonly Vector2 PanelSize = new(700, 760);
    private ChattingLists? _list;

    /// <summary>The parent of the buttons.</summary>
    public RectTransform? ChannelBtnParent { get; private set; }

    /// <summary>The buttons made while the panel is shown.</summary>
    public List<Button> channelBtns { get; } = [];

    /// <summary>How many channel numbers the panel offers.</summary>
    public int maxChannelCount { get; set; } = 4;

    /// <summary>Builds the hidden panel over <paramref name="parent"/> for <paramref name="list"/>.</summary>
    public static ChattingChannels Create(Component parent, ChattingLists list)
    {
        var root = UiFactory.Node("ChatChannelPanel", parent, Vector2.Zero);
        root.Stretch();
        var panel = root.GameObject.AddComponent<ChattingChannels>();
        panel._list = list;
        UiKit.Dim(root).Color = UiStyle.Dim;
        var frame = UiKit.Window(root, "ChatChannelFrame", PanelSize, "채널 선택");
        UiKit.CloseButton(frame, "ChatChannelClose").OnClick.AddListener(() => root.GameObject.SetActive(false));
        panel.ChannelBtnParent = UiKit.Column(frame.Body, "ChatChannelButtons", frame.Body.SizeDelta, 16);
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var chat = ChattingManager.instance;
        if (chat.ChannelList.Count == 0) return;
        for (ulong number = 1; number <= (ulong)maxChannelCount; number++) SetChannels(chat.CurrentChannelGroup, number);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => AllDestroy();

    /// <summary>Adds the button of channel <paramref name="number"/> of <paramref name="group"/>.</summary>
    public void SetChannels(string group, ulong number)
    {
        var button = UiKit.Button(ChannelBtnParent!, "ChatChannel" + number, ChatTexts.ChannelButton(number), ButtonTone.Secondary,
            size: new Vector2(PanelSize.X - 120, 110));
        button.OnClick.AddListener(() => ChangeChannel(group, number));
        channelBtns.Add(button);
    }

    /// <summary>Destroys every button made.</summary>
    public void AllDestroy()
    {
        foreach (var button in channelBtns) Destroy(button.Transform.Parent!.GameObject);
        channelBtns.Clear();
    }

    /// <summary>Moves to channel <paramref name="number"/> of <paramref name="group"/>.</summary>
    public void ChangeChannel(string group, ulong number) => _list!.StartCoroutine(ChangeChannelLogic(group, number, GameObject));

    private IEnumerator ChangeChannelLogic(string channelGroup, ulong channelNumber, GameObject panel)
    {
        DevLog.Write("채널이동");
        var chat = ChattingManager.instance;
        chat.OnLeaveCurrentChannel();
        _list!.RemoveChat();
        yield return new WaitForSeconds(0.3f);
        chat.SendJoinPrivateChannel(channelGroup, channelNumber, "");
        yield return new WaitForSeconds(0.3f);
        _list.SetChat();
        panel.SetActive(false);
    }
}
