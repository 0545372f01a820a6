using System.Numerics;
using Backend.Chat;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>A row of the chat list: the line's text and, on another player's line, a report button.</summary>
public sealed class ChattingObject
{
    /// <summary>The row's size with one line of text; a longer line makes it taller.</summary>
    public static readonly Vector2 Size = new(900, 84);

    private const float TextWidth = 740;
    private readonly RectTransform _panel, _line;

    /// <summary>The row's object; switched off while the row is free.</summary>
    public GameObject GameObject { get; }

    /// <summary>The line's text (rich text).</summary>
    public Text chatmessage { get; }

    /// <summary>The report button.</summary>
    public Button reportBtn { get; }

    /// <summary>The line's number; 0 on the chat's own lines.</summary>
    public ulong Index { get; private set; }

    /// <summary>The line's tag.</summary>
    public string Tag { get; private set; } = "";

    /// <summary>Builds a free row under <paramref name="parent"/>, named "<paramref name="name"/>…".</summary>
    public ChattingObject(Component parent, string name)
    {
        var panel = UiFactory.Image(name, parent, Size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        GameObject = panel.GameObject;
        _panel = panel.RectTransform;
        _line = UiKit.Row(panel, name + "Line", Size, 16, new Padding(16, 12, 0, 0), alignment: TextAnchor.MiddleLeft);
        chatmessage = UiFactory.Text(name + "Text", _line, new Vector2(TextWidth, Size.Y), "", UiStyle.CaptionFontSize, TextAnchor.MiddleLeft);
        chatmessage.Color = UiStyle.Text;
        chatmessage.Overflow = TextOverflow.Wrap;
        reportBtn = UiKit.Button(_line, name + "Report", "신고", ButtonTone.Secondary, size: new Vector2(110, 64));
        GameObject.SetActive(false);
    }

    /// <summary>Forgets the report action and empties the text.</summary>
    public void Init()
    {
        reportBtn.OnClick.RemoveAllListeners();
        chatmessage.Value = "";
    }

    /// <summary>
    /// Fills the row with a line. The report button shows on other players' lines only and reports through
    /// <paramref name="report"/>, for a line the service numbered.
    /// </summary>
    public void SetChattingObject(ChatMessage line, string text, bool isOwn, Action<ulong, string> report, ITextMeasurer measurer)
    {
        Index = line.Index;
        Tag = line.Tag;
        chatmessage.Value = text;
        // The row grows with a line that wraps, so every line reads whole.
        var height = MathF.Max(Size.Y, MathF.Ceiling(chatmessage.PreferredHeight(measurer)) + 24);
        _panel.SizeDelta = _line.SizeDelta = new Vector2(Size.X, height);
        _line.GameObject.GetComponent<LayoutElement>()!.PreferredHeight = height;
        chatmessage.RectTransform.SizeDelta = new Vector2(TextWidth, height - 12);
        var reportable = line.SenderName != ChattingManager.SystemSender && !isOwn;
        reportBtn.Transform.Parent!.GameObject.SetActive(reportable);
        reportBtn.OnClick.RemoveAllListeners();
        if (!reportable) return;
        reportBtn.OnClick.AddListener(() =>
        {
            if (Index != 0 && Tag.Length > 0) report(Index, Tag);
        });
    }
}
