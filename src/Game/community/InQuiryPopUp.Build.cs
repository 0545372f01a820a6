using System.Numerics;
using Backend.Client;
using Engine.Core;
using Engine.UI;
using Game.Community.Inquiries;
using Game.Community.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community;

// The inquiry window's object tree, built closed: the two tabs over the write panel (with its type panel) and the
// answer panel (with its detail panel).
public sealed partial class InQuiryPopUp
{
    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float Width = 880;
    private const float PanelHeight = 1270;

    /// <summary>The title input.</summary>
    public InputField? questionTitle { get; private set; }

    /// <summary>The text input.</summary>
    public InputField? questionContents { get; private set; }

    /// <summary>The status line under the inputs.</summary>
    public Text? questionSendState { get; private set; }

    /// <summary>The send button.</summary>
    public Button? sendQuestionBtn { get; private set; }

    /// <summary>The write tab's button.</summary>
    public Button? OpenQuestionWrite { get; private set; }

    /// <summary>The answer tab's button.</summary>
    public Button? OpenQuestionReceive { get; private set; }

    /// <summary>The write panel.</summary>
    public GameObject? questionWritePanel { get; private set; }

    /// <summary>The answer panel.</summary>
    public GameObject? questionReceivePanel { get; private set; }

    /// <summary>The panel of the ten type buttons.</summary>
    public GameObject? selectTypePanel { get; private set; }

    /// <summary>The chosen type's label.</summary>
    public Text? typeText { get; private set; }

    /// <summary>The rows' container.</summary>
    public RectTransform? questionitemParent { get; private set; }

    /// <summary>The detail panel.</summary>
    public InquiryShow? showpanel { get; private set; }

    /// <summary>The tab colours: element 0 for the tab not selected, 1 for the selected one.</summary>
    public Color[] btncolors { get; } = [UiStyle.SecondaryLip, UiStyle.Primary];

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static InQuiryPopUp Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Inquiry,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(120, 110, 210), "문")));
        var (window, frame) = ServiceWindowParts.Create<InQuiryPopUp>(canvas, BackendWIndows.Inquiry, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "InquiryClose");
        var form = UiKit.Column(frame.Body, "InquiryForm", frame.Body.SizeDelta, 24);
        var tabs = UiKit.Row(form, "InquiryTabs", new Vector2(Width, 120), 24);
        window.OpenQuestionWrite = UiKit.Button(tabs, "InquiryWriteTab", "문의하기", ButtonTone.Secondary, size: new Vector2(420, 120));
        window.OpenQuestionReceive = UiKit.Button(tabs, "InquiryReceiveTab", "답변확인", ButtonTone.Secondary, size: new Vector2(420, 120));
        var panels = UiFactory.Node("InquiryPanels", form, new Vector2(Width, PanelHeight));
        window.BuildWritePanel(panels);
        window.BuildReceivePanel(panels);
        return window;
    }

    private void BuildWritePanel(Component panels)
    {
        var write = UiKit.Column(panels, "InquiryWrite", new Vector2(Width, PanelHeight), 22);
        questionWritePanel = write.GameObject;
        var typeLine = UiKit.Row(write, "InquiryTypeLine", new Vector2(Width, 110), 24, alignment: TextAnchor.MiddleLeft);
        UiKit.Caption(typeLine, "InquiryTypeCaption", "문의 유형", new Vector2(180, 110), default, TextAnchor.MiddleLeft);
        typeText = UiKit.Body(typeLine, "InquiryType", InquiryTypes.Unchosen, new Vector2(360, 110), default, TextAnchor.MiddleLeft);
        UiKit.Button(typeLine, "InquiryTypeOpen", "유형 선택", ButtonTone.Secondary, size: new Vector2(280, 110))
            .OnClick.AddListener(() => selectTypePanel!.SetActive(true));
        questionTitle = UiFactory.InputField("InquiryTitleInput", write, new Vector2(Width, 110), "제목", InquiryLimits.MaxTitleLength);
        questionContents = UiFactory.InputField("InquiryContentInput", write, new Vector2(Width, 620),
            $"문의 내용을 {MinContentLength}글자 이상 입력해주세요.", InquiryLimits.MaxContentLength);
        // The text is the player's own: it wraps from the top and shows any markup as typed.
        questionContents.TextComponent!.Overflow = TextOverflow.Wrap;
        questionContents.TextComponent.Alignment = TextAnchor.UpperLeft;
        ((Text)questionContents.Placeholder!).Alignment = TextAnchor.UpperLeft;
        questionContents.TextComponent.FontSize = UiStyle.BodyFontSize;
        ((Text)questionContents.Placeholder!).FontSize = UiStyle.BodyFontSize;
        questionSendState = UiKit.Caption(write, "InquiryState", "", new Vector2(Width, 80));
        sendQuestionBtn = UiKit.Button(write, "InquirySend", "문의 보내기", ButtonTone.Primary, size: new Vector2(420, 130));

        var types = UiFactory.Image("InquiryTypes", panels, new Vector2(Width, 760), UiStyle.PanelInset);
        var grid = UiKit.Grid(types, "InquiryTypeGrid", new Vector2(Width, 720), new Vector2(400, 120), new Vector2(24, 24), 2,
            padding: new Padding(0, 0, 24, 0));
        for (var i = 0; i < InquiryTypes.Names.Count; i++)
        {
            var number = i;
            UiKit.Button(grid, "InquiryType" + i, typeFinder[InquiryTypes.Names[i]], ButtonTone.Secondary, size: new Vector2(400, 120))
                .OnClick.AddListener(() => SelectQuestionType(number));
        }
        selectTypePanel = types.GameObject;
        selectTypePanel.SetActive(false);
    }

    private void BuildReceivePanel(Component panels)
    {
        var receive = UiFactory.Node("InquiryReceive", panels, new Vector2(Width, PanelHeight));
        questionReceivePanel = receive.GameObject;
        UiKit.ScrollList(receive, "InquiryList", new Vector2(Width, PanelHeight), out var rows, 12);
        questionitemParent = rows;
        showpanel = new InquiryShow(receive, new Vector2(Width, PanelHeight));
        questionReceivePanel.SetActive(false);
    }
}
