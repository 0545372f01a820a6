using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Community.Notices;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community.UI;

/// <summary>
/// The notice window: the titles of the current notices with a red dot on each new one; tapping a title shows the
/// notice and marks it read. Closing it keeps the Notice badge while a dotted notice is left unread and writes the
/// seen list.
/// </summary>
public sealed class NoticeWindow : BackendUIBase
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "공지";

    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float ListWidth = 900;

    private RectTransform? _noticeParent;
    private Text? _showTitle, _showTime, _showContents;

    /// <summary>The title rows made so far, reused by index.</summary>
    public List<NoticeTitlePanel> noticeTitles { get; } = [];

    /// <summary>The content panel.</summary>
    public GameObject? noticeShowPanel { get; private set; }

    /// <summary>How many notices of this opening are new and still carry a red dot.</summary>
    public int noticount { get; private set; }

    /// <summary>The shown notice's title, time and text.</summary>
    public (string Title, string Time, string Contents) Shown => (_showTitle!.Value, _showTime!.Value, _showContents!.Value);

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static NoticeWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Notice,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(70, 150, 220), "공")));
        var (window, frame) = ServiceWindowParts.Create<NoticeWindow>(canvas, BackendWIndows.Notice, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "NoticeClose");
        UiKit.ScrollList(frame.Body, "NoticeList", frame.Body.SizeDelta, out window._noticeParent, 12);
        var show = UiFactory.Image("NoticeShow", frame.Body, frame.Body.SizeDelta, UiStyle.PanelInset);
        var column = UiKit.Column(show, "NoticeShowColumn", frame.Body.SizeDelta, 16, new Padding(24, 24, 24, 24));
        window._showTitle = UiKit.Body(column, "NoticeShowTitle", "", new Vector2(ListWidth - 48, 90), default, TextAnchor.MiddleLeft);
        window._showTitle.Color = UiStyle.TitleText;
        window._showTime = UiKit.Caption(column, "NoticeShowTime", "", new Vector2(ListWidth - 48, 50), default, TextAnchor.MiddleLeft);
        window._showContents = UiKit.Body(column, "NoticeShowContents", "", new Vector2(ListWidth - 48, 1060), default, TextAnchor.UpperLeft);
        window._showContents.Overflow = TextOverflow.Wrap;
        UiKit.Button(column, "NoticeBack", "목록", ButtonTone.Secondary, size: new Vector2(300, 110)).OnClick.AddListener(window.OffNotice);
        window.noticeShowPanel = show.GameObject;
        show.GameObject.SetActive(false);
        return window;
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        noticount = 0;
        noticeShowPanel!.SetActive(false);
        var notices = NoticeManager.Current.NoticeLists;
        for (var i = 0; i < notices.Count; i++)
        {
            var row = GetNoticePanel(i);
            var notice = notices[i];
            row.SetTitle(notice.title, NoticeDates.Short(notice.postingDate), i, notice.inDate);
            row.GameObject.SetActive(true);
            if (notice.isNew)
            {
                noticount++;
                Manager?.SetNoti(row.DotAnchor);
            }
            else
            {
                Manager?.DisableNoti(row.DotAnchor);
            }
        }
        // Rows left from an earlier, longer list would show notices that are gone.
        for (var i = notices.Count; i < noticeTitles.Count; i++)
        {
            Manager?.DisableNoti(noticeTitles[i].DotAnchor);
            noticeTitles[i].GameObject.SetActive(false);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Manager is { } manager)
        {
            foreach (var row in noticeTitles)
                if (row.GameObject.ActiveSelf && manager.isNotiHere(row.DotAnchor)) manager.AddBtnNotiEnQueue(BackendWIndows.Notice);
            if (noticount <= 0)
            {
                manager.DequeueNoti(BackendWIndows.Notice);
                manager.RefreshNoti();
            }
        }
        NoticeManager.Current.Seen.Save();
    }

    /// <summary>Title row <paramref name="i"/>: the one made before, or a new one at the end of the list.</summary>
    public NoticeTitlePanel GetNoticePanel(int i)
    {
        while (noticeTitles.Count <= i) noticeTitles.Add(new NoticeTitlePanel(_noticeParent!, noticeTitles.Count, this));
        return noticeTitles[i];
    }

    /// <summary>A title row's tap: shows the notice and, when the row carries a dot, marks the notice read.</summary>
    public void LoadNotice(NoticeTitlePanel row)
    {
        // A refresh empties the list until its reply comes, while the rows of this opening still show.
        if (row.number >= NoticeManager.Current.NoticeLists.Count) return;
        ShowNoticePanel(row.number);
        var dotted = Manager?.isNotiHere(row.DotAnchor) ?? NoticeManager.Current.NoticeLists[row.number].isNew;
        if (!dotted) return;
        var notices = NoticeManager.Current;
        notices.CheckIsNew(row.indate);
        notices.Seen.SawNotice(row.indate);
        noticount--;
        Manager?.DisableNoti(row.DotAnchor);
    }

    /// <summary>Shows notice <paramref name="i"/> in the content panel.</summary>
    public void ShowNoticePanel(int i)
    {
        PlayUiSound(2);
        var notice = NoticeManager.Current.NoticeLists[i];
        _showTitle!.Value = notice.title;
        _showTime!.Value = NoticeDates.Long(notice.postingDate);
        _showContents!.Value = notice.contents;
        noticeShowPanel!.SetActive(true);
    }

    /// <summary>The content panel's back control: back to the titles.</summary>
    public void OffNotice()
    {
        PlayUiSound(2);
        noticeShowPanel!.SetActive(false);
    }
}
