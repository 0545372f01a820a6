using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>
/// The report window over the chat list: one toggle per reason of the first report it shows, kept for later
/// reports, and a send button that reports the line for the chosen reason.
/// </summary>
public sealed class ChattingReport
{
    private static readonly Vector2 PanelSize = new(760, 900);

    private readonly ToggleGroup _group;
    private bool _started;

    /// <summary>The reported line's number.</summary>
    public ulong Index { get; private set; }

    /// <summary>The reported line's tag.</summary>
    public string Tag { get; private set; } = "";

    /// <summary>The reasons by key.</summary>
    public IReadOnlyDictionary<string, string> Reasons { get; private set; } = new Dictionary<string, string>();

    /// <summary>Reports the line: index, tag, the reason's key and text.</summary>
    public Action<ulong, string, string, string>? OnReport { get; private set; }

    /// <summary>The window's object, shown while a report is being made.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent of the toggles.</summary>
    public RectTransform reportMenuParent { get; }

    /// <summary>The toggles made, one per reason, in the reasons' order.</summary>
    public List<Toggle> toggles { get; } = [];

    /// <summary>The chosen reason's key.</summary>
    public string reportKey { get; private set; } = "";

    /// <summary>Builds the hidden window over <paramref name="parent"/>.</summary>
    public ChattingReport(Component parent)
    {
        var root = UiFactory.Node("ChatReport", parent, Vector2.Zero);
        root.Stretch();
        GameObject = root.GameObject;
        UiKit.Dim(root).Color = UiStyle.Dim;
        var frame = UiKit.Window(root, "ChatReportPanel", PanelSize, "신고하기");
        UiKit.CloseButton(frame, "ChatReportClose").OnClick.AddListener(() => GameObject.SetActive(false));
        reportMenuParent = UiKit.Column(frame.Body, "ChatReportReasons",
            new Vector2(PanelSize.X - 80, PanelSize.Y - 360), 12, position: new Vector2(0, 60));
        _group = reportMenuParent.GameObject.AddComponent<ToggleGroup>();
        UiKit.Button(UiKit.ButtonRow(frame, "ChatReportButtons"), "ChatReportSend", "신고", ButtonTone.Primary)
            .OnClick.AddListener(SendReportBtn);
        GameObject.SetActive(false);
    }

    /// <summary>Keeps the line and the way to report it, and shows the window.</summary>
    public void SetChatReport(ulong index, string tag, IReadOnlyDictionary<string, string> reasons, Action<ulong, string, string, string> onReport)
    {
        (Index, Tag, Reasons, OnReport) = (index, tag, reasons, onReport);
        if (!_started) MakeToggles();
        GameObject.SetActive(true);
    }

    // The toggles are made once, from the reasons of the first report; later reports keep them and the reason chosen last.
    private void MakeToggles()
    {
        _started = true;
        reportKey = Reasons.Keys.FirstOrDefault() ?? "";
        var i = 0;
        foreach (var (key, text) in Reasons)
        {
            var toggle = UiKit.TabToggle(reportMenuParent, "ChatReportReason" + i++, text, new Vector2(PanelSize.X - 120, 96), _group);
            toggle.IsOn = key == reportKey;
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on) SendChatReport(key);
            });
            toggles.Add(toggle);
        }
    }

    /// <summary>Makes <paramref name="key"/> the chosen reason.</summary>
    public void SendChatReport(string key) => reportKey = key;

    /// <summary>Reports the line for the chosen reason and hides the window.</summary>
    public void SendReportBtn()
    {
        if (OnReport is { } report && Reasons.TryGetValue(reportKey, out var text)) report(Index, Tag, reportKey, text);
        GameObject.SetActive(false);
    }
}
