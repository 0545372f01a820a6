/*
 * Exercises operator notices and events end to end: an operator command stores a post, and a
 * signed-up client then lists it or hears of it over its notification channel. xUnit builds and
 * disposes a new instance for each test case, so one case's posts don't show up in another's
 * lists. Time moves by hand, through MonotonicMs before the channel is polled again and through
 * Clock when an event has to expire. Channel callbacks depend on Settle, which pumps the client
 * until the requests under way have been answered.
 */
using Backend.Client;

namespace Backend.Tests;

public sealed class NoticeAndEventTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Posted_notices_are_listed_newest_first_and_connected_games_hear_of_them()
    {
        var client = _backend.SignedUp();
        var heard = new List<string>();
        client.Notification.OnNewNotice = (title, _) => heard.Add(title);
        client.Notification.Connect();
        // Lets the connection finish its round trips first, so that both posts arrive after the
        // channel is up.
        Settle(client);

        Assert.Equal(0, _backend.Operator("post-notice", "--title", "점검 안내", "--content", "내일 점검합니다").Code);
        Assert.Equal(0, _backend.Operator("post-notice", "--title", "이벤트 안내", "--link", "https://example.org/e", "--link-name", "보기").Code);
        _backend.MonotonicMs += 10_000;
        Settle(client);

        var rows = client.GetNoticeList(20).Rows;
        Assert.Equal(["이벤트 안내", "점검 안내"], rows.Select(r => (string)r!["title"]!));
        Assert.Equal(("https://example.org/e", "보기", "y"), ((string)rows[0]!["linkUrl"]!, (string)rows[0]!["linkButtonName"]!, (string)rows[0]!["isPublic"]!));
        Assert.False(rows[1]!.AsObject().ContainsKey("linkUrl"));
        // Clock is not advanced between the two posts, yet their inDate values must still differ.
        Assert.NotEqual((string)rows[0]!["inDate"]!, (string)rows[1]!["inDate"]!);
        Assert.Equal(["점검 안내", "이벤트 안내"], heard);
    }

    /// <summary>
    /// Each row gives the command, the word its error must contain, and then the command's own
    /// arguments; the last row's event would end a day before it starts.
    /// </summary>
    [Theory]
    [InlineData("post-notice", "title", "--content", "제목 없음")]
    [InlineData("post-notice", "title", "--title", "  ")]
    [InlineData("post-notice", "link", "--title", "t", "--link", "javascript:alert(1)")]
    [InlineData("post-notice", "link", "--title", "t", "--link", "file:///etc/passwd")]
    [InlineData("post-notice", "image", "--title", "t", "--image", "../secret.png")]
    [InlineData("post-event", "title", "--content", "c")]
    [InlineData("post-event", "link", "--title", "t", "--link", "ftp://example.org")]
    [InlineData("post-event", "end", "--title", "t", "--start", "2026-05-02T00:00:00Z", "--end", "2026-05-01T00:00:00Z")]
    public void An_operator_post_with_a_missing_or_unsafe_field_is_refused_naming_the_field(string command, string field, params string[] args)
    {
        var client = _backend.SignedUp();

        var (code, _, error) = _backend.Operator([command, .. args]);

        Assert.Equal(1, code);
        Assert.Contains(field, error);
        Assert.Empty(client.GetNoticeList(20).Rows);
        Assert.Empty(client.GetEventList(10).Rows);
    }

    [Fact]
    public void Events_are_listed_until_they_end()
    {
        var client = _backend.SignedUp();
        Assert.Equal(0, _backend.Operator("post-event", "--title", "주말 이벤트", "--content", "보상 두 배", "--start", "2026-03-01T00:00:00Z",
            "--end", "2026-03-03T00:00:00Z", "--image", "events/weekend.png").Code);

        // The dates work only if the backend's clock starts at or after 1 March and before 3
        // March: the event must still be running here and be over two days later.
        var row = client.GetEventList(10).Rows.Single()!;
        Assert.Equal(("주말 이벤트", "events/weekend.png"), ((string)row["title"]!, (string)row["contentImageKey"]!));
        Assert.StartsWith("2026-03-03T00:00:00", (string)row["endDate"]!);

        _backend.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Empty(client.GetEventList(10).Rows);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(101)]
    public void A_list_outside_1_to_100_rows_is_refused(int limit)
    {
        var client = _backend.SignedUp();

        Assert.Equal(("400", "400"), (client.GetNoticeList(limit).StatusCode, client.GetEventList(limit).StatusCode));
    }

    private static void Settle(BackendClient client)
    {
        // A callback or answer in one round may start another request, which the next round
        // carries out; the last Poll after the loop hands over what the final wait completed.
        for (var i = 0; i < 3; i++)
        {
            client.Poll();
            Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        }
        client.Poll();
    }
}
