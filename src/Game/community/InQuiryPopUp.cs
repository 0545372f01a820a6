using Engine.Core;
using Engine.UI;
using Game.Community.Inquiries;
using Game.Community.UI;
using Game.Windows.UI;

namespace Game.Community;

/// <summary>
/// The inquiry window: a write tab (type, title, text, send) and an answer tab (one row per inquiry, and a detail
/// panel with the inquiry and its answer). Sending and refreshing the list each wait ten minutes on the device's
/// clock after an attempt.
/// </summary>
public sealed partial class InQuiryPopUp : BackendUIBase
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "문의";

    /// <summary>The least text of an inquiry, in UTF-16 units.</summary>
    public const int MinContentLength = 20;

    /// <summary>The type labels by type name.</summary>
    public Dictionary<string, string> typeFinder { get; } = InquiryTypes.Labels();

    /// <summary>The chosen type's number; the next send goes out with it.</summary>
    public int questionType { get; set; } = (int)Backend.Client.InquiryType.GameQuestion;

    /// <summary>The last list refresh that passed the interval test, on the device's UTC clock.</summary>
    public DateTime updatetime { get; private set; } = DateTime.MinValue;

    /// <summary>The last send attempt that passed the interval test, on the device's UTC clock.</summary>
    public DateTime sendupdatetime { get; private set; } = DateTime.MinValue;

    /// <summary>Minutes between two sends and between two list refreshes.</summary>
    public int waitminute => 10;

    /// <summary>The answer tab reads again only from this server time on.</summary>
    public DateTime quiryTime { get; private set; } = DateTime.MinValue;

    /// <summary>The rows made so far, in order of creation.</summary>
    public List<QuestionLoadItem> questionLoadItems { get; } = [];

    /// <summary>The device's wall clock, which the two intervals follow; tests hand in their own.</summary>
    public TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    /// <inheritdoc/>
    protected override void OnAwake()
    {
        sendQuestionBtn!.OnClick.AddListener(SendQuestion);
        OpenQuestionWrite!.OnClick.AddListener(OnWritePanel);
        OpenQuestionReceive!.OnClick.AddListener(OnReceivePanel);
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        InitInputText();
        selectTypePanel!.SetActive(false);
        OnWritePanel();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        InitInputText();
    }

    /// <summary>The write tab.</summary>
    public void OnWritePanel()
    {
        PlayUiSound(2);
        Colour(OpenQuestionWrite!, 1);
        Colour(OpenQuestionReceive!, 0);
        questionWritePanel!.SetActive(true);
        questionReceivePanel!.SetActive(false);
    }

    /// <summary>The answer tab: fills the list, reading the answers again where the rules allow.</summary>
    public void OnReceivePanel()
    {
        PlayUiSound(2);
        Colour(OpenQuestionWrite!, 0);
        Colour(OpenQuestionReceive!, 1);
        ReceiveQuestionBtn();
        questionWritePanel!.SetActive(false);
        questionReceivePanel!.SetActive(true);
    }

    /// <summary>Chooses inquiry type <paramref name="i"/> (0 to 9) and closes the type panel.</summary>
    public void SelectQuestionType(int i)
    {
        questionType = i;
        typeText!.Value = typeFinder[InquiryTypes.Names[i]];
        selectTypePanel!.SetActive(false);
    }

    /// <summary>Clears the status line and the inputs and shows the unchosen type label; the chosen type stays.</summary>
    public void InitInputText()
    {
        questionSendState!.Value = "";
        questionTitle!.Value = "";
        questionContents!.Value = "";
        typeText!.Value = InquiryTypes.Unchosen;
    }

    /// <summary>Removes the click handlers of the send button and the two tabs.</summary>
    public void InitBtn()
    {
        sendQuestionBtn!.OnClick.RemoveAllListeners();
        OpenQuestionReceive!.OnClick.RemoveAllListeners();
        OpenQuestionWrite!.OnClick.RemoveAllListeners();
    }

    /// <summary>The list's interval test: true, and the interval starts again, once ten minutes have passed.</summary>
    public bool CheckUpdateTime() => Passed(updatetime, now => updatetime = now);

    /// <summary>The send's interval test: true, and the interval starts again, once ten minutes have passed.</summary>
    public bool CheckUpdateTimeSend() => Passed(sendupdatetime, now => sendupdatetime = now);

    private bool Passed(DateTime last, Action<DateTime> restart)
    {
        var now = DeviceClock.GetUtcNow().UtcDateTime;
        // Read as a span, a clock set back keeps the interval running until it passes the stored time again.
        if ((now - last).TotalMinutes < waitminute) return false;
        restart(now);
        return true;
    }

    private void Colour(Button tab, int element) => ((Image)tab.TargetGraphic!).Color = btncolors[element];
}
