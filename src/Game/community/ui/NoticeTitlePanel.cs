using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>One title row of the notice window: title and date; tapping it shows the notice.</summary>
public sealed class NoticeTitlePanel
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(880, 130);

    private readonly Text _title, _date;

    /// <summary>The row's button.</summary>
    public Button Button { get; }

    /// <summary>Where the red dot of a new notice sits: inside the row's corner, so the list's edge does not cut it.</summary>
    public Transform DotAnchor { get; }

    /// <summary>The row's index in the notice list.</summary>
    public int number { get; private set; }

    /// <summary>The id of the notice it shows.</summary>
    public string indate { get; private set; } = "";

    /// <summary>The title as shown.</summary>
    public string Title => _title.Value;

    /// <summary>Builds row <paramref name="index"/> under <paramref name="list"/>; a tap goes to <paramref name="window"/>.</summary>
    public NoticeTitlePanel(Component list, int index, NoticeWindow window)
    {
        var name = "NoticeTitle" + index;
        Button = UiFactory.Button(name, list, Size, "", UiStyle.Panel, default, UiStyle.BodyFontSize);
        ((Image)Button.TargetGraphic!).Sprite = new Sprite { Shape = ShapeKind.RoundedRectangle, CornerRadius = 16 };
        var line = UiKit.Column(Button, name + "Lines", Size, 0, new Padding(24, 24, 8, 8), alignment: TextAnchor.MiddleLeft);
        _title = UiKit.Body(line, name + "Name", "", new Vector2(Size.X - 48, 66), default, TextAnchor.MiddleLeft);
        _date = UiKit.Caption(line, name + "Date", "", new Vector2(Size.X - 48, 46), default, TextAnchor.MiddleLeft);
        DotAnchor = UiFactory.Node(name + "DotAnchor", Button, new Vector2(1), new Vector2(Size.X / 2 - 36, Size.Y / 2 - 36)).Transform;
        Button.OnClick.AddListener(() => window.LoadNotice(this));
    }

    /// <summary>The row's object.</summary>
    public GameObject GameObject => Button.GameObject;

    /// <summary>Sets the two texts and remembers the index and the notice's id.</summary>
    public void SetTitle(string title, string date, int number, string indate)
    {
        _title.Value = title;
        _date.Value = date;
        this.number = number;
        this.indate = indate;
    }
}
