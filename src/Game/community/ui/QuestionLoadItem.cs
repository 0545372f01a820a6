using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Community.Inquiries;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;

namespace Game.Community.UI;

/// <summary>One row of the inquiry list: answered or waiting, title and date; tapping it shows the inquiry.</summary>
public sealed class QuestionLoadItem
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(840, 150);

    private readonly Text _title, _time;
    private QuestionData? _record;

    /// <summary>The state labels: element 0 waiting for an answer, element 1 answered.</summary>
    public GameObject[] state { get; }

    /// <summary>The row's button.</summary>
    public Button Button { get; }

    /// <summary>Where the red dot of an unopened answer sits, inside the row's corner.</summary>
    public Transform DotAnchor { get; }

    /// <summary>The inquiry the row shows.</summary>
    public string InDate { get; private set; } = "";

    /// <summary>Builds row <paramref name="index"/> under <paramref name="list"/>; a tap goes to <paramref name="window"/>.</summary>
    public QuestionLoadItem(Component list, int index, InQuiryPopUp window)
    {
        var name = "InquiryRow" + index;
        Button = UiFactory.Button(name, list, Size, "", UiStyle.Panel, default, UiStyle.BodyFontSize);
        ((Image)Button.TargetGraphic!).Sprite = new Sprite { Shape = ShapeKind.RoundedRectangle, CornerRadius = 16 };
        var line = UiKit.Row(Button, name + "Line", Size, 20, new Padding(24, 24, 8, 8), alignment: TextAnchor.MiddleLeft);
        var waiting = UiKit.Caption(line, name + "Waiting", "답변대기", new Vector2(150, 60));
        var answered = UiKit.Caption(line, name + "Answered", "답변완료", new Vector2(150, 60));
        answered.Color = UiStyle.TitleText;
        state = [waiting.GameObject, answered.GameObject];
        var texts = UiKit.Column(line, name + "Texts", new Vector2(Size.X - 230, Size.Y - 16), 0, alignment: TextAnchor.MiddleLeft);
        _title = UiKit.Body(texts, name + "Title", "", new Vector2(Size.X - 230, 76), default, TextAnchor.MiddleLeft);
        _title.RichText = false;
        _time = UiKit.Caption(texts, name + "Time", "", new Vector2(Size.X - 230, 50), default, TextAnchor.MiddleLeft);
        DotAnchor = UiFactory.Node(name + "DotAnchor", Button, new Vector2(1), new Vector2(Size.X / 2 - 36, Size.Y / 2 - 36)).Transform;
        Button.OnClick.AddListener(() => Click(window));
    }

    /// <summary>The row's object.</summary>
    public GameObject GameObject => Button.GameObject;

    /// <summary>Sets the row up for <paramref name="currentSelectData"/>; an unopened answer puts a red dot on it.</summary>
    public void SetItem(string indate, string title, string time, QuestionData currentSelectData)
    {
        InDate = indate;
        _record = currentSelectData;
        foreach (var label in state) label.SetActive(false);
        state[currentSelectData.answer is null ? 0 : 1].SetActive(true);
        _title.Value = title;
        _time.Value = time;
        // The window manager is absent only in a run without the service canvas.
        if (currentSelectData.isNew && GameContext.Current.TryRegistered<BackendUIManager>() is { } windows) windows.SetNoti(DotAnchor);
    }

    private void Click(InQuiryPopUp window)
    {
        if (GameContext.Current.TryRegistered<BackendUIManager>() is { } windows && windows.isNotiHere(DotAnchor))
        {
            windows.DisableNoti(DotAnchor);
            QuestionManager.Current.Seen.SawInquiry(InDate);
        }
        window.ShowCurrentQuestion(_record!);
    }
}
