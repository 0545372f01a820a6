using Game.Community.Inquiries;
using Game.Community.Notices;
using Game.Community.UI;
using Game.Platform;

namespace Game.Community;

// The answer tab's list and the detail panel.
public sealed partial class InQuiryPopUp
{
    /// <summary>
    /// Fills the list; inside ten minutes of the last refresh the rows stay as they are. While inquiries are open it
    /// reads the answers again first, at most once per ten seconds of server time.
    /// </summary>
    public void ReceiveQuestionBtn()
    {
        if (!CheckUpdateTime()) return;
        if (isQuiry > 0)
        {
            var now = IGameClock.Current.GetCurrentTime();
            if (now < quiryTime) return;
            QuestionManager.Current.CheckAnswer();
            quiryTime = now.AddSeconds(10);
        }
        ForceReceiveQuestionBtn();
    }

    /// <summary>Fills the list from the records already read: a row per inquiry, reused by inDate, new ones last.</summary>
    public void ForceReceiveQuestionBtn()
    {
        foreach (var (inDate, record) in QuestionManager.Current.data)
        {
            var row = questionLoadItems.Find(r => r.InDate == inDate);
            if (row is null)
            {
                row = new QuestionLoadItem(questionitemParent!, questionLoadItems.Count, this);
                questionLoadItems.Add(row);
            }
            row.GameObject.SetActive(true);
            row.SetItem(inDate, record.title, NoticeDates.Short(inDate), record);
        }
    }

    /// <summary>Shows an inquiry with its answer in the detail panel.</summary>
    public void ShowCurrentQuestion(QuestionData data)
    {
        showpanel!.GameObject.SetActive(true);
        showpanel.Show(data);
    }
}
