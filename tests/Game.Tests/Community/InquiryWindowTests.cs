/*
 * Plays both sides of the inquiry flow: the window sends a question, the server object answers it
 * on the same backend, and QuestionManager.CheckAnswer brings the answer back for the list, row
 * dot and badges. The constructor swaps in an in-memory seen list and a hand-driven clock, so read
 * state and the ten-minute limits depend on what a test does and not on real time. Tests call Open
 * first, then Write to fill the form, and Settle after a send so that the reply has arrived before
 * they assert.
 */
using Backend.Client;
using Game.Community;
using Game.Community.Inquiries;
using Game.Community.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Community;

/// <summary>
/// The inquiry window over the real local backend: a player sends, the operator answers on the same database, and the
/// answer comes back with its row dot and badges; the send interval and the length rule.
/// </summary>
public sealed class InquiryWindowTests : IDisposable
{
    /// <summary>
    /// It is 28 characters long, so it passes the twenty-character minimum wherever the length is
    /// not what is being tested.
    /// </summary>
    private const string LongEnough = "스무 글자를 넘기는 문의 내용입니다. 확인해주세요.";

    private readonly BackendManagerScene _scene = new(windows => windows.windows.Add(InQuiryPopUp.Create(windows)));
    private readonly MemorySeenInquiries _seen = new();
    private readonly DeviceClock _device = new();

    public InquiryWindowTests()
    {
        // The scene field is initialised before this body runs, so the manager and the window
        // already exist and can be given their test doubles.
        QuestionManager.Current.Seen = _seen;
        Window.DeviceClock = _device;
    }

    public void Dispose() => _scene.Dispose();

    private InQuiryPopUp Window => (InQuiryPopUp)_scene.Windows.FindWindow(BackendWIndows.Inquiry)!;

    [Fact]
    public void An_answered_inquiry_shows_its_answer_dot_and_badges_to_its_sender_only()
    {
        var other = _scene.World.Backend.Peer("other", "다른용사");
        // This goes through the peer's own client, not the window. The Single call on the
        // manager's data further down then proves that another player's question is not listed
        // here.
        Assert.True(other.SendQuestion((int)InquiryType.Payment, "결제", "젬이 들어오지 않았어요. 확인 부탁드립니다.").IsSuccess);
        Open();
        _scene.Ui.Click("InquiryTypeOpen");
        _scene.Ui.Click("InquiryType6");
        Assert.Equal("버그", _scene.Ui.Text("InquiryType"));
        Write("보스 버그", LongEnough);
        _scene.Ui.Click("InquirySend");
        _scene.Settle();
        // A successful send clears the form, puts the type prompt back and counts one inquiry
        // still waiting for its answer.
        Assert.Equal(("", "선택해주세요.", 1), (Window.questionContents!.Value, _scene.Ui.Text("InquiryType"), InQuiryPopUp.isQuiry));

        // The first check runs before the operator replies, to learn the inDate that AnswerInquiry
        // needs. The second one finds the answer, takes the waiting count from 1 to 0 and raises
        // the new-answer flag.
        QuestionManager.Current.CheckAnswer();
        var sent = QuestionManager.Current.data.Values.Single();
        Assert.Equal(("Bug", "보스 버그", null), (sent.type, sent.title, sent.answer));
        _scene.World.Backend.Server.AnswerInquiry(sent.inDate, "다음 업데이트에서 고칩니다.");
        QuestionManager.Current.CheckAnswer();
        _scene.Host.Step(2);

        Assert.Equal((0, true), (InQuiryPopUp.isQuiry, InQuiryPopUp.isnewQuiry));
        // The badge is queued on the menu as well as on the inquiry entry, so the player can see
        // it from the outer button.
        Assert.True(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Inquiry));
        Assert.True(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Menu));
        _scene.Ui.Click("InquiryReceiveTab");
        var row = Window.questionLoadItems.Single();
        Assert.True(_scene.Windows.isNotiHere(row.DotAnchor));
        Assert.True(row.state[1].ActiveSelf);
        _scene.Ui.Click("InquiryRow0");

        Assert.False(_scene.Windows.isNotiHere(row.DotAnchor));
        // The seen list starts with an empty entry, so one read inquiry gives two elements.
        // Opening the row is what adds the inDate and takes the dot away.
        Assert.Equal(["", sent.inDate], _seen.GetInquiryList());
        Assert.Equal(("버그", "보스 버그", LongEnough + InquiryShow.Separator + "다음 업데이트에서 고칩니다."),
            (_scene.Ui.Text("InquiryShowType"), _scene.Ui.Text("InquiryShowTitle"), _scene.Ui.Text("InquiryShowContents")));
        Assert.True(Window.showpanel!.tier[1].ActiveSelf);
    }

    [Theory]
    [InlineData(20, null)]
    [InlineData(19, InQuiryPopUp.TooShort)]
    public void A_text_of_twenty_characters_is_sent_and_a_shorter_one_refused_yet_starting_the_interval(int length, string? refusal)
    {
        // With 20 characters the first press sends and with 19 it is refused, but both start the
        // interval. A valid text is then ignored at 9.9 minutes and accepted at exactly 10, giving
        // totals of 2 and 1.
        Open();
        Write("", new string('가', length));

        _scene.Ui.Click("InquirySend");
        _scene.Settle();

        Assert.Equal(refusal ?? "", _scene.Ui.Text("InquiryState"));
        Assert.Equal(refusal is null ? 1 : 0, _scene.Client.GetQuestionList().Rows.Count);
        Write("", LongEnough);
        _device.Advance(TimeSpan.FromMinutes(9.9));
        _scene.Ui.Click("InquirySend");
        _scene.Settle();
        Assert.Equal(refusal is null ? 1 : 0, _scene.Client.GetQuestionList().Rows.Count);
        _device.Advance(TimeSpan.FromMinutes(0.1));
        _scene.Ui.Click("InquirySend");
        _scene.Settle();
        Assert.Equal(refusal is null ? 2 : 1, _scene.Client.GetQuestionList().Rows.Count);
    }

    /// <summary>
    /// At -60 the clock reads earlier than the last attempt; that still counts as inside the
    /// interval, so setting the device clock back does not unlock sending. The limit is inclusive:
    /// 9 minutes blocks and 10 sends.
    /// </summary>
    [Theory]
    [InlineData(-60, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_press_within_ten_minutes_of_an_attempt_sends_nothing_even_with_the_clock_set_back(int minutes, bool sends)
    {
        Open();
        Write("", "짧은 글");
        _scene.Ui.Click("InquirySend");
        Write("", LongEnough);
        _device.Advance(TimeSpan.FromMinutes(minutes));

        _scene.Ui.Click("InquirySend");
        _scene.Settle();

        Assert.Equal(sends ? 1 : 0, _scene.Client.GetQuestionList().Rows.Count);
        // A press inside the interval leaves the earlier refusal on screen, while a real send
        // clears it.
        Assert.Equal(sends ? "" : InQuiryPopUp.TooShort, _scene.Ui.Text("InquiryState"));
    }

    [Fact]
    public void An_answer_already_seen_gets_no_dot_and_no_badge_and_markup_shows_as_typed()
    {
        const string markup = "<color=red>운영자</color>'); DROP TABLE inquiries; --";
        Assert.True(_scene.Client.SendQuestion((int)InquiryType.Etc, markup, LongEnough + "<b>굵게</b>").IsSuccess);
        var inDate = (string)_scene.Client.GetQuestionList().Rows[0]!["inDate"]!;
        _scene.World.Backend.Server.AnswerInquiry(inDate, "<size=99>답변</size>");
        // The answer is marked as seen before the manager first fetches it, so the check has
        // nothing new to announce.
        _seen.SawInquiry(inDate);

        QuestionManager.Current.CheckAnswer();
        Open();
        _scene.Ui.Click("InquiryReceiveTab");
        _scene.Ui.Click("InquiryRow0");

        Assert.False(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Inquiry));
        Assert.False(_scene.Windows.isNotiHere(Window.questionLoadItems[0].DotAnchor));
        // Opening the row again does not add a second copy of an inDate that is already in the
        // list.
        Assert.Equal(["", inDate], _seen.GetInquiryList());
        // Title, question and answer must come back character for character, with tags and quotes
        // neither interpreted nor stripped.
        Assert.Equal(markup, _scene.Ui.Text("InquiryRow0Title"));
        Assert.Equal(LongEnough + "<b>굵게</b>" + InquiryShow.Separator + "<size=99>답변</size>", _scene.Ui.Text("InquiryShowContents"));
    }

    [Fact]
    public void The_answer_tab_lists_each_inquiry_once_and_reads_again_only_after_ten_minutes()
    {
        Assert.True(_scene.Client.SendQuestion(0, "첫 문의", LongEnough).IsSuccess);
        QuestionManager.Current.CheckAnswer();
        Open();
        _scene.Ui.Click("InquiryReceiveTab");
        // The second inquiry bypasses the window, so the tab can learn of it only by reading from
        // the backend again.
        Assert.True(_scene.Client.SendQuestion(1, "둘째 문의", LongEnough).IsSuccess);

        _scene.Ui.Click("InquiryWriteTab");
        _scene.Ui.Click("InquiryReceiveTab");
        Assert.Single(Window.questionLoadItems);
        // Both the device clock and the scene's Mono clock are moved on by ten minutes before the
        // tab is opened again.
        _device.Advance(TimeSpan.FromMinutes(10));
        _scene.Mono.Advance(TimeSpan.FromMinutes(10));
        _scene.Ui.Click("InquiryWriteTab");
        _scene.Ui.Click("InquiryReceiveTab");

        // Title controls are named after their row object, so this checks the order of the rows as
        // well as the absence of duplicates.
        Assert.Equal(["첫 문의", "둘째 문의"], Window.questionLoadItems.Select(r => _scene.Ui.Text(r.GameObject.Name + "Title")));
        Assert.Equal(2, InQuiryPopUp.isQuiry);
    }

    [Fact]
    public void The_question_button_opens_the_inquiry_window_or_closes_it_when_set_to()
    {
        var button = new Engine.Core.GameObject("QuestionButton").AddComponent<QuestionBtnComponent>();

        button.OpenOff();
        _scene.Host.Step(30);
        Assert.True(_scene.Windows.IsOpen(BackendWIndows.Inquiry));
        // The flag picks the direction of OpenOff: left at its default the press opens the window,
        // set to true it closes it.
        button.isOpend = true;
        button.OpenOff();
        _scene.Host.Step(30);

        Assert.False(_scene.Windows.IsOpen(BackendWIndows.Inquiry));
    }

    private void Open()
    {
        _scene.Windows.GetWindow(BackendWIndows.Inquiry);
        _scene.Host.Step(30);
    }

    private void Write(string title, string content)
    {
        // The title is set directly, but the content is typed, which needs the click for focus
        // first. Clearing the old value makes the typed text replace an earlier draft instead of
        // extending it.
        Window.questionTitle!.Value = title;
        _scene.Ui.Click("InquiryContentInput");
        Window.questionContents!.Value = "";
        _scene.Ui.Type(content);
    }

    private sealed class DeviceClock : TimeProvider
    {
        /// <summary>
        /// Starts at a fixed moment and moves just when Advance is called; a negative span sets it
        /// back.
        /// </summary>
        private DateTimeOffset _now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public void Advance(TimeSpan span) => _now += span;

        public override DateTimeOffset GetUtcNow() => _now;
    }
}
