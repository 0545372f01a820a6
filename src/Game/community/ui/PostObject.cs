using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Community.Posts;
using Game.Core.Values;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>One mail row of the mailbox: title, reward cells, time left and the receive button.</summary>
public sealed class PostObject
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(880, 230);

    private readonly string _name;

    /// <summary>The row's object.</summary>
    public GameObject GameObject { get; }

    /// <summary>The mail title.</summary>
    public Text titleText { get; }

    /// <summary>The time-left text.</summary>
    public Text expiretimeText { get; }

    /// <summary>The receive button.</summary>
    public Button ReceiveBtn { get; }

    /// <summary>Where the reward cells go.</summary>
    public RectTransform imgParent { get; }

    /// <summary>The reward cells.</summary>
    public List<PostItemUI> itemsui { get; } = [];

    /// <summary>The mail's expiry.</summary>
    public DateTime expiretime { get; private set; }

    /// <summary>The mail kind.</summary>
    public int postType { get; private set; }

    /// <summary>The mail's key.</summary>
    public string Indate { get; private set; } = "";

    /// <summary>The owning window.</summary>
    public PostWindow? postwindw { get; private set; }

    /// <summary>Builds the row under <paramref name="parent"/>, named "<paramref name="name"/>…".</summary>
    public PostObject(Component parent, string name)
    {
        _name = name;
        var panel = UiFactory.Image(name, parent, Size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        GameObject = panel.GameObject;
        var line = UiKit.Row(panel, name + "Line", Size, 16, new Padding(20, 20, 0, 0), alignment: TextAnchor.MiddleLeft);
        var left = UiKit.Column(line, name + "Info", new Vector2(620, 210), 4);
        titleText = UiKit.Body(left, name + "Title", "", new Vector2(620, 50), default, TextAnchor.MiddleLeft);
        imgParent = UiKit.Row(left, name + "Items", new Vector2(620, 120), 8, alignment: TextAnchor.MiddleLeft);
        expiretimeText = UiKit.Caption(left, name + "Expire", "", new Vector2(620, 36), default, TextAnchor.MiddleLeft);
        ReceiveBtn = UiKit.Button(line, name + "Receive", "받기", ButtonTone.Primary, size: new Vector2(200, 110));
    }

    /// <summary>Fills the row with one mail; the time left is written by the window's next refresh.</summary>
    public void SetPost(string str, string indate, int type, DateTime expiretime, List<PostChartItem> items, PostWindow parent)
    {
        postwindw ??= parent;
        titleText.Value = str;
        Indate = indate;
        this.expiretime = expiretime;
        postType = type;
        var gifts = GiftConvertManager.instance;
        foreach (var item in items)
        {
            itemsui.Add(new PostItemUI(imgParent, _name + "Item" + itemsui.Count, gifts.ChangeGiftImage(item.itemInfo),
                new Stat(item.itemCount).ToString()));
        }
        SetButton();
    }

    /// <summary>Binds the receive button to the mailbox's receive of this mail.</summary>
    public void SetButton() => ReceiveBtn.OnClick.AddListener(() => PostManagerOf().ReceivePost(postType, Indate, ok =>
    {
        postwindw?.Received(ok, Indate);
    }));

    /// <summary>Writes the time left at <paramref name="curtime"/>.</summary>
    public void UpdateExpireTime(DateTime curtime) => expiretimeText.Value = PostTexts.RemainTime(expiretime, curtime);

    private static PostManager PostManagerOf() => PostManager.Current;
}
