using System.Collections;
using Engine.Core;
using Game.Community;
using Game.Platform;

namespace Game.StartUp.Connection;

/// <summary>
/// The periodic checks once the charts are in, on the server clock: the autosave every 8 minutes, the leaderboards
/// every 20, the mail every 40 after the first hour and the inquiry answers and notices every 2 hours. A fatal
/// error ends them for good.
/// </summary>
public sealed class AutoCheckManager : Component
{
    private AutoCheckSchedule? _schedule;

    /// <summary>Seconds between two ticks.</summary>
    public int waitSec { get; set; } = 20;

    /// <summary>Minutes between two autosaves.</summary>
    public int checkMinute { get; set; } = 8;

    /// <summary>Minutes between two leaderboard refreshes.</summary>
    public int PostcheckMinute { get; set; } = 20;

    /// <summary>Whether every chart is in; the checks wait for it. The chart loader is wired in here.</summary>
    public Func<bool> ChartsReady { get; set; } = () => false;

    /// <summary>Whether the routine has ended for good.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>
    /// The server time of the next leaderboard refresh, the earliest date until the checks have begun; the
    /// leaderboard window shows the time left.
    /// </summary>
    /// <exception cref="InvalidOperationException">No checks run in this run.</exception>
    public static DateTime autoReceieTime =>
        GameContext.Current.Registered<AutoCheckManager>()._schedule?.NextRanks ?? DateTime.MinValue;

    /// <inheritdoc/>
    protected override void Awake() => GameContext.Current.Register(this);

    /// <inheritdoc/>
    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        var tick = new WaitForSeconds(waitSec);
        yield return new WaitUntil(ChartsReady);
        var manager = BackendManager.instance;

        manager.Post.AllPostGet();
        manager.Rank.AllRankGet();
        manager.Question.CheckAnswer();
        var schedule = new AutoCheckSchedule(checkMinute, PostcheckMinute);
        schedule.Begin(manager.GetCurrentTime());
        _schedule = schedule;
        yield return null;

        while (!BackendManager.IsError)
        {
            var due = schedule.Tick(manager.GetCurrentTime());
            if (due.HasFlag(AutoCheckDue.Save))
            {
                yield return null;
                Debug.Log(schedule.SaveCount == 0
                    ? $"첫 자동저장 실행 : {schedule.SaveTime} , 횟수 : {schedule.SaveCount}"
                    : $"자동저장 실행 : {schedule.SaveTime} ,앱이 켜진후 총 저장시도횟수 : {schedule.SaveCount}");
                yield return null;
                manager.Attendance.Receive();
                manager.UserDataSaveLoader?.AsyncSave();
            }
            if (due.HasFlag(AutoCheckDue.Ranks))
            {
                yield return null;
                manager.Rank.AllRankGet();
            }
            if (due.HasFlag(AutoCheckDue.Mail))
            {
                manager.Post.AdminPostGetAuto();
                manager.Post.RankPostGet();
            }
            if (due.HasFlag(AutoCheckDue.Inquiries))
            {
                if (InQuiryPopUp.isQuiry >= 1) manager.Question.CheckAnswer();
                manager.Notice.GetNoticeList();
            }
            yield return tick;
        }
        IsStopped = true;
    }
}
