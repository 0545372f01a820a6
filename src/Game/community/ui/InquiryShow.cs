using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Community.Inquiries;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>The inquiry window's detail panel: the inquiry's type, title and text, and its answer under a rule.</summary>
public sealed class InquiryShow
{
    /// <summary>What separates the inquiry's text from the answer.</summary>
    public const string Separator = "\n===== ===== ===== ===== =====\n ";

    private readonly Text _type, _title, _contents;
    private readonly Dictionary<string, string> _labels = InquiryTypes.Labels();

    /// <summary>The state labels: element 0 waiting for an answer, element 1 answered.</summary>
    public GameObject[] tier { get; }

    /// <summary>The panel's object.</summary>
    public GameObject GameObject { get; }

    /// <summary>Builds the closed panel over <paramref name="parent"/>.</summary>
    public InquiryShow(Component parent, Vector2 size)
    {
        var panel = UiFactory.Image("InquiryShow", parent, size, UiStyle.PanelInset);
        GameObject = panel.GameObject;
        var width = size.X - 48;
        var column = UiKit.Column(panel, "InquiryShowColumn", size, 14, new Padding(24, 24, 24, 24));
        var head = UiKit.Row(column, "InquiryShowHead", new Vector2(width, 60), 20, alignment: TextAnchor.MiddleLeft);
        _type = UiKit.Caption(head, "InquiryShowType", "", new Vector2(width - 260, 60), default, TextAnchor.MiddleLeft);
        var waiting = UiKit.Caption(head, "InquiryShowWaiting", "답변대기", new Vector2(240, 60), default, TextAnchor.MiddleRight);
        var answered = UiKit.Caption(head, "InquiryShowAnswered", "답변완료", new Vector2(240, 60), default, TextAnchor.MiddleRight);
        answered.Color = UiStyle.TitleText;
        tier = [waiting.GameObject, answered.GameObject];
        _title = UiKit.Body(column, "InquiryShowTitle", "", new Vector2(width, 80), default, TextAnchor.MiddleLeft);
        _title.Color = UiStyle.TitleText;
        _contents = UiKit.Body(column, "InquiryShowContents", "", new Vector2(width, size.Y - 380), default, TextAnchor.UpperLeft);
        _contents.Overflow = TextOverflow.Wrap;
        // Player and operator texts show as typed, markup included.
        _title.RichText = _contents.RichText = false;
        UiKit.Button(column, "InquiryShowClose", "닫기", ButtonTone.Secondary, size: new Vector2(300, 110))
            .OnClick.AddListener(() => GameObject.SetActive(false));
        GameObject.SetActive(false);
    }

    /// <summary>Shows <paramref name="data"/>: its type's label, its texts, and its answer when it has one.</summary>
    public void Show(QuestionData data)
    {
        _type.Value = _title.Value = _contents.Value = "";
        foreach (var label in tier) label.SetActive(false);
        // The backend gives the type's name; the player reads its Korean label.
        _type.Value = _labels.GetValueOrDefault(data.type, data.type);
        _title.Value = data.title;
        _contents.Value = data.content;
        if (data.answer is null)
        {
            tier[0].SetActive(true);
            return;
        }
        tier[1].SetActive(true);
        _contents.Value += Separator + data.answer;
    }
}
