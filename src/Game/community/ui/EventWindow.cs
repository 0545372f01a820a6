using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Community.Events;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community.UI;

/// <summary>
/// The event window: the events that have not ended, read when it opens. A link is opened only after the player
/// has seen its address and confirmed it, and only when it is an http(s) address.
/// </summary>
public sealed class EventWindow : BackendUIBase
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "이벤트";

    /// <summary>The list's text when no event runs.</summary>
    public const string NoEvents = "진행중인 이벤트가 없습니다.";

    private static readonly Vector2 PanelSize = new(980, 1640);

    private RectTransform? _list;
    private Text? _empty, _confirmText;
    private string _pendingLink = "";

    /// <summary>The event panels made so far, reused by index.</summary>
    public List<EventObject> Panels { get; } = [];

    /// <summary>The spending-reward ladder, over the list while it is open.</summary>
    public PayBackPanel? Ladder { get; private set; }

    /// <summary>The link confirmation over the list.</summary>
    public GameObject? Confirm { get; private set; }

    /// <summary>The confirmation's text, with the address to open.</summary>
    public string ConfirmText => _confirmText!.Value;

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static EventWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Event,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(220, 90, 140), "이")));
        var (window, frame) = ServiceWindowParts.Create<EventWindow>(canvas, BackendWIndows.Event, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "EventClose");
        // The ladder's button stands under the list, in the frame's button row.
        var listSize = frame.Body.SizeDelta - new Vector2(0, UiStyle.ButtonSize.Y + UiStyle.Padding);
        var listAt = new Vector2(0, (UiStyle.ButtonSize.Y + UiStyle.Padding) / 2);
        var scroll = UiKit.ScrollList(frame.Body, "EventList", listSize, out window._list, 16);
        scroll.GetComponent<RectTransform>()!.AnchoredPosition = listAt;
        window.Ladder = PayBackPanel.Create(frame.Body, listSize, listAt);
        UiKit.Button(UiKit.ButtonRow(frame, "EventButtons"), "EventPayBack", PayBackTexts.Title, ButtonTone.Primary,
            size: new Vector2(420, UiStyle.ButtonSize.Y)).OnClick.AddListener(window.Ladder.Open);
        window._empty = UiKit.Caption(scroll, "EventEmpty", NoEvents, new Vector2(900, 120));
        var confirm = UiFactory.Image("EventConfirm", frame.Body, frame.Body.SizeDelta, UiStyle.Dim.Fade(0.8f));
        var box = UiKit.Column(confirm, "EventConfirmBox", new Vector2(860, 520), 24);
        window._confirmText = UiKit.Body(box, "EventConfirmText", "", new Vector2(860, 340));
        window._confirmText.Overflow = TextOverflow.Wrap;
        var buttons = UiKit.Row(box, "EventConfirmButtons", new Vector2(860, 120), 24);
        UiKit.Button(buttons, "EventConfirmOpen", "열기", ButtonTone.Primary).OnClick.AddListener(window.OpenLink);
        UiKit.Button(buttons, "EventConfirmCancel", "취소", ButtonTone.Secondary).OnClick.AddListener(() => confirm.GameObject.SetActive(false));
        window.Confirm = confirm.GameObject;
        confirm.GameObject.SetActive(false);
        return window;
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        Confirm!.SetActive(false);
        Ladder!.GameObject.SetActive(false);
        var events = EventManager.Current;
        events.GetEventListTest();
        for (var i = 0; i < events.eventList.Count; i++)
        {
            while (Panels.Count <= i) Panels.Add(new EventObject(_list!, Panels.Count, this));
            Panels[i].SetEventPanel(events.eventList[i]);
            Panels[i].GameObject.SetActive(true);
        }
        for (var i = events.eventList.Count; i < Panels.Count; i++) Panels[i].GameObject.SetActive(false);
        _empty!.GameObject.SetActive(events.eventList.Count == 0);
    }

    /// <summary>Shows the address of an event's link and asks before opening it; anything but http(s) is never opened.</summary>
    public void ConfirmLink(string link)
    {
        if (!WebAddress.IsWeb(link)) return;
        _pendingLink = link;
        _confirmText!.Value = "아래 주소를 엽니다.\n" + link;
        Confirm!.SetActive(true);
    }

    private void OpenLink()
    {
        Confirm!.SetActive(false);
        if (WebAddress.IsWeb(_pendingLink)) ExternalLinks.Current.Open(_pendingLink);
    }
}
