/*
 * Posts notices on the local server and follows them through NoticeManager into the notice window,
 * its row dots and the button badge. Refresh fetches the list and settles the replies, and that is
 * when new notices queue the badge; Open then draws the rows from the list. The seen store is in
 * memory and decides which notices arrive as new. Post returns the notice's id, which is the key
 * the store uses.
 */
using Backend.Server;
using Game.Community;
using Game.Community.Notices;
using Game.Community.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Community;

public sealed class NoticeTests : IDisposable
{
    private readonly BackendManagerScene _scene = new(windows => windows.windows.Add(NoticeWindow.Create(windows)));
    private readonly MemorySeenNotices _seen = new();

    /// <summary>
    /// Runs after the scene field is built, so the shared manager starts each test with an empty
    /// seen store of its own.
    /// </summary>
    public NoticeTests() => Notices.Seen = _seen;

    public void Dispose() => _scene.Dispose();

    private static NoticeManager Notices => NoticeManager.Current;

    private NoticeWindow Window => (NoticeWindow)_scene.Windows.FindWindow(BackendWIndows.Notice)!;

    [Fact]
    public void A_seen_notice_arrives_not_new_and_only_new_ones_queue_the_badge()
    {
        var old = Post("지난 공지");
        Post("새 공지");
        _seen.SawNotice(old);

        Refresh();

        // The newest notice comes first, so the seen one, posted earlier, is last.
        Assert.Equal([("새 공지", true), ("지난 공지", false)], Notices.NoticeLists.Select(n => (n.title, n.isNew)));
        Assert.True(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Notice));
    }

    [Fact]
    public void Every_notice_seen_queues_no_badge()
    {
        _seen.SawNotice(Post("지난 공지"));

        Refresh();

        Assert.False(Notices.NoticeLists.Single().isNew);
        Assert.False(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Notice));
    }

    [Fact]
    public void Reading_every_new_notice_removes_its_dot_and_the_badge_on_closing_and_tapping_again_changes_nothing()
    {
        var id = Post("점검 안내", "오늘 밤 점검합니다.");
        Refresh();
        Open();
        var row = Window.noticeTitles[0];
        Assert.True(_scene.Windows.isNotiHere(row.DotAnchor));

        _scene.Ui.Click("NoticeTitle0");
        _scene.Ui.Click("NoticeBack");
        // Tapping the same title again must not count twice: the unread count stays at 0 instead
        // of going below it, and the id is stored once.
        _scene.Ui.Click("NoticeTitle0");

        Assert.Equal(("점검 안내", "오늘 밤 점검합니다."), (Window.Shown.Title, Window.Shown.Contents));
        Assert.False(_scene.Windows.isNotiHere(row.DotAnchor));
        Assert.Equal(0, Window.noticount);
        Assert.Equal(["", id], _seen.GetNoticeList());
        // The badge is judged when the window closes, so the check waits until the closing steps
        // have run.
        _scene.Ui.Click("NoticeClose");
        _scene.Host.Step(30);
        Assert.False(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Notice));
    }

    [Fact]
    public void Closing_with_an_unread_notice_keeps_the_badge()
    {
        Post("첫 공지");
        Post("둘째 공지");
        Refresh();
        Open();
        // Reads one of two notices, and the one left unread is enough to keep the badge.
        _scene.Ui.Click("NoticeTitle0");

        _scene.Ui.Click("NoticeClose");
        _scene.Host.Step(30);

        Assert.True(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Notice));
    }

    [Fact]
    public void Title_rows_beyond_the_current_list_are_switched_off()
    {
        Post("첫 공지");
        Post("둘째 공지");
        Refresh();
        Open();
        Close();
        // Index 1 is the older notice, 첫 공지. The list is cut directly, without a refresh, so the
        // reopened window has two rows for one notice and must switch the spare one off.
        Notices.NoticeLists.RemoveAt(1);

        Open();

        Assert.Equal([true, false], Window.noticeTitles.Select(r => r.GameObject.ActiveSelf));
        Assert.Equal("둘째 공지", Window.noticeTitles[0].Title);
    }

    private string Post(string title, string content = "") =>
        _scene.World.Backend.Server.PostNotice(new NoticePost(title, content, "운영자"));

    private void Refresh()
    {
        Notices.GetNoticeList();
        _scene.Settle();
    }

    private void Open()
    {
        _scene.Windows.GetWindow(BackendWIndows.Notice);
        _scene.Host.Step(30);
    }

    private void Close()
    {
        _scene.Ui.Click("NoticeClose");
        _scene.Host.Step(30);
    }
}
