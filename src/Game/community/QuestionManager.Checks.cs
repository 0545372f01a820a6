using System.Globalization;
using Backend.Client;
using Game.Community.Inquiries;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// The inquiry-answer read of the periodic checks and of the inquiry window's answer tab.
public sealed partial class QuestionManager
{
    /// <summary>
    /// Reads the player's inquiries (the frame waits for it), flags and badges answers not seen yet and counts the
    /// open ones. A failed read changes nothing.
    /// </summary>
    public void CheckAnswer()
    {
        var seen = Seen.GetInquiryList();
        // A run without a backend client (the field test scene) has no inquiries to read.
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        var result = client.GetQuestionList();
        if (!result.IsSuccess)
        {
            DevLog.Write("문의 로드 실패 :: " + result);
            return;
        }
        // The window manager is absent only in a run without the service canvas.
        var windows = GameContext.Current.TryRegistered<BackendUIManager>();
        var open = result.Rows.Count;
        var foundNew = false;
        foreach (var row in result.Rows)
        {
            string Field(string name) => ReplyText.Of(row?[name]);
            var inDate = Field("inDate");
            var answered = row?["answerDate"] is not null;
            var isNew = answered && !seen.Contains(inDate);
            if (answered) open--;
            if (isNew)
            {
                windows?.AddBtnNotiEnQueue(BackendWIndows.Inquiry);
                foundNew = true;
            }
            data[inDate] = new QuestionData
            {
                inDate = inDate, type = Field("type"), title = Field("title"), content = Field("content"), flag = Field("flag"),
                nickname = Field("nickname"), answer = row?["answer"] is null ? null : Field("answer"),
                answerDate = answered ? AnswerDate(Field("answerDate")) : default, isNew = isNew,
            };
        }
        InQuiryPopUp.isQuiry = open;
        InQuiryPopUp.isnewQuiry = foundNew;
        // A new answer asks for the badge pass too: with no inquiry left open it would otherwise wait for some other
        // refresh before the Inquiry and Menu dots show.
        if (open > 0 || foundNew) windows?.RefreshNoti();
    }

    private static DateTime AnswerDate(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date) ? date.UtcDateTime : default;
}
