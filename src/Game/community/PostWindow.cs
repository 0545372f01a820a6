using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Community.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community;

/// <summary>
/// The mailbox window: a row per held mail with its rewards and time left, a receive button per row and a
/// receive-all button shown while more than one mail is held. The times refresh every 5 seconds while it is open.
/// </summary>
public sealed partial class PostWindow : BackendUIBase
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "우편";

    /// <summary>Seconds between two refreshes of the times left.</summary>
    public const float RefreshSeconds = 5;

    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float Width = 880;

    private Coroutine? _opening;
    private RectTransform? _postParent;
    private int _made;

    /// <summary>The receive-all button's object.</summary>
    public GameObject? _allReceiveBtn { get; private set; }

    /// <summary>The rows in use, in the order they were made.</summary>
    public List<PostObject> _remainpostObjects { get; } = [];

    /// <summary>The server time of the last refresh.</summary>
    public DateTime curtime { get; private set; } = DateTime.MinValue;

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static PostWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Post,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(220, 120, 60), "우")));
        var (window, frame) = ServiceWindowParts.Create<PostWindow>(canvas, BackendWIndows.Post, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "PostClose");
        var form = UiKit.Column(frame.Body, "PostForm", frame.Body.SizeDelta, 20);
        UiKit.ScrollList(form, "PostList", new Vector2(Width, 1200), out var rows, 12);
        window._postParent = rows;
        var receiveAll = UiKit.Button(form, "PostReceiveAll", "모두 받기", ButtonTone.Primary, size: new Vector2(400, 120));
        receiveAll.OnClick.AddListener(window.AllPostReceive);
        window._allReceiveBtn = UiKit.Whole(receiveAll).GameObject;
        return window;
    }

    /// <inheritdoc/>
    protected override void OnAwake() => UpdatePost();

    /// <inheritdoc/>
    protected override void ActivateOnEnable() => ResetObecjt();

    /// <inheritdoc/>
    protected override void OnAnimationEnd() => _opening = StartCoroutine(PostTimeUpdate());

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopCoroutine(_opening);
        _opening = null;
        ResetObecjt();
        if (Manager is not { } manager) return;
        manager.AddBtnNotiEnQueue(BackendWIndows.Post);
        // The badge pass this asks for takes the dot off the Post button once its badge is gone.
        if (PostManager.Current.Dictionary.Count == 0) manager.DequeueNoti(BackendWIndows.Post);
        manager.RefreshNoti();
    }

    /// <summary>The receive-all button: every mail received; the rows go when it succeeds.</summary>
    public void AllPostReceive() => PostManager.Current.AllPostReceive(ok =>
    {
        if (ok) ResetObecjt();
        else DevLog.Write("Fail");
        UpdatePost();
    });

    /// <summary>A row per held mail, then the receive-all button's state.</summary>
    public void PostChecker()
    {
        var mails = PostManager.Current.Dictionary;
        if (mails.Count == 0) return;
        foreach (var mail in mails.Values) PickObject(mail);
        UpdatePost();
    }

    /// <summary>Makes the row of one mail.</summary>
    public PostObject PickObject(Posts.PostItem list)
    {
        var row = new PostObject(_postParent!, "PostRow" + _made++);
        row.SetPost(list.title, list.inDate, list.PostType, list.expirationDate, list.items, this);
        _remainpostObjects.Add(row);
        return row;
    }

    /// <summary>Shows the receive-all button exactly while more than one mail is held.</summary>
    public void UpdatePost() => _allReceiveBtn?.SetActive(PostManager.Current.Dictionary.Count > 1);

    /// <summary>Removes the row of <paramref name="indate"/> and the mail from the mailbox.</summary>
    public void RemovePost(string indate)
    {
        var row = _remainpostObjects.Find(r => string.Equals(r.Indate, indate, StringComparison.Ordinal));
        if (row is null) return;
        Destroy(row.GameObject);
        _remainpostObjects.Remove(row);
        PostManager.Current.DeletePost(indate);
    }

    /// <summary>Removes every row.</summary>
    public void ResetObecjt()
    {
        foreach (var row in _remainpostObjects) Destroy(row.GameObject);
        _remainpostObjects.Clear();
    }

    /// <summary>A row's receive ended: a sound, and on success the row goes.</summary>
    public void Received(bool ok, string indate)
    {
        PlayUiSound(ok ? 22 : 16);
        if (!ok) return;
        RemovePost(indate);
        UpdatePost();
    }

    private IEnumerator PostTimeUpdate()
    {
        yield return null;
        if (isReady)
        {
            isReady = false;
            PostManager.Current.AdminPostGet();
            yield return null;
        }
        PostChecker();
        yield return null;
        curtime = IGameClock.Current.GetCurrentTime();
        yield return null;
        while (_remainpostObjects.Count > 0)
        {
            PostUpdateTimeCheck();
            yield return new WaitForSeconds(RefreshSeconds);
        }
    }
}
