using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Community.Events;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>One event panel: title, period, text and, for an event with a web link, the link's button.</summary>
public sealed class EventObject
{
    /// <summary>The panel's size.</summary>
    public static readonly Vector2 Size = new(880, 420);

    private readonly Text _title, _eventDate, _content;
    private string _link = "";

    /// <summary>The panel's object.</summary>
    public GameObject GameObject { get; }

    /// <summary>The link button, shown only for an event with an http(s) link.</summary>
    public Button linkBtn { get; }

    /// <summary>The title as shown.</summary>
    public string Title => _title.Value;

    /// <summary>Builds panel <paramref name="index"/> under <paramref name="list"/>; its link goes to <paramref name="window"/> to confirm.</summary>
    public EventObject(Component list, int index, EventWindow window)
    {
        var name = "Event" + index;
        var panel = UiFactory.Image(name, list, Size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        GameObject = panel.GameObject;
        var column = UiKit.Column(panel, name + "Column", Size, 8, new Padding(24, 24, 16, 16), alignment: TextAnchor.UpperLeft);
        _title = UiKit.Body(column, name + "Title", "", new Vector2(Size.X - 48, 64), default, TextAnchor.MiddleLeft);
        _title.Color = UiStyle.TitleText;
        _eventDate = UiKit.Caption(column, name + "Date", "", new Vector2(Size.X - 48, 44), default, TextAnchor.MiddleLeft);
        _content = UiKit.Caption(column, name + "Content", "", new Vector2(Size.X - 48, 160), default, TextAnchor.UpperLeft);
        _content.Color = UiStyle.Text;
        _content.Overflow = TextOverflow.Wrap;
        linkBtn = UiKit.Button(column, name + "Link", "", ButtonTone.Primary, size: new Vector2(320, 100));
        linkBtn.OnClick.AddListener(() => window.ConfirmLink(_link));
    }

    /// <summary>Shows <paramref name="item"/>; its link button only when the link is an http(s) address.</summary>
    public void SetEventPanel(EventItem item)
    {
        _title.Value = item.title;
        _eventDate.Value = item.startDate.ToString("yy-MM-dd", CultureInfo.InvariantCulture) + " ~ " +
            item.endDate.ToString("yy-MM-dd", CultureInfo.InvariantCulture);
        _content.Value = item.content;
        _link = WebAddress.IsWeb(item.linkUrl) ? item.linkUrl : "";
        linkBtn.Transform.Parent!.GameObject.SetActive(_link != "");
        linkBtn.GetComponentInChildren<Text>(includeInactive: true)!.Value = item.linkButtonName is { Length: > 0 } label ? label : "바로가기";
    }
}
