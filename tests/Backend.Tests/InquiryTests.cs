/*
 * Sends inquiries as players, answers them through the operator command, and reads them back as
 * the players see them. The inDate of an inquiry ties the two sides together: the player's list
 * and the operator's listing both show it, and answer-inquiry takes it as the target. Refused
 * input is checked by its status and by the inquiry list afterwards. The terms texts come straight
 * from the settings the backend is built with.
 */
using Backend.Client;

namespace Backend.Tests;

/// <summary>Inquiries two players send on one server, the operator's answers, and the terms texts.</summary>
public sealed class InquiryTests : IDisposable
{
    /// <summary>
    /// One text is set and the other is null, so a single policy reply covers both the present and
    /// the left-out key.
    /// </summary>
    private readonly TestBackend _backend = new(adjust: s => s with { TermsText = "<h3>이용약관</h3>", PrivacyText = null });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_inquiry_answered_by_the_operator_command_reads_back_with_its_answer_only_for_its_sender()
    {
        var (first, second) = _backend.TwoPlayers();
        Assert.True(first.SendQuestion((int)InquiryType.Bug, "버그 신고", "보스 방에서 화면이 멈춥니다.").IsSuccess);
        Assert.True(second.SendQuestion((int)InquiryType.Payment, "결제", "젬이 들어오지 않았어요.").IsSuccess);
        var row = first.GetQuestionList().Rows.Single()!;
        // The number sent comes back as the type's name, and a flag of "0" marks an inquiry still
        // waiting for its answer.
        Assert.Equal(("Bug", "버그 신고", "보스 방에서 화면이 멈춥니다.", "첫째", "0"),
            ((string)row["type"]!, (string)row["title"]!, (string)row["content"]!, (string)row["nickname"]!, (string)row["flag"]!));
        // Before an answer the two keys are missing altogether, not present with a null value.
        Assert.False(row.AsObject().ContainsKey("answer") || row.AsObject().ContainsKey("answerDate"));

        var listed = _backend.Operator("list-inquiries");
        // The listing covers both players' inquiries and prints the inDate that answer-inquiry
        // needs.
        Assert.Contains((string)row["inDate"]!, listed.Output);
        Assert.Contains("둘째", listed.Output);
        Assert.Equal(0, _backend.Operator("answer-inquiry", "--in-date", (string)row["inDate"]!, "--answer", "다음 업데이트에서 고칩니다.").Code);

        var answered = first.GetQuestionList().Rows.Single()!;
        // Answering adds the text and its date and turns the flag from "0" to "1".
        Assert.Equal(("다음 업데이트에서 고칩니다.", "1"), ((string)answered["answer"]!, (string)answered["flag"]!));
        Assert.True(DateTimeOffset.TryParse((string)answered["answerDate"]!, out _));
        Assert.False(second.GetQuestionList().Rows.Single()!.AsObject().ContainsKey("answer"));
        // An answered inquiry drops out of the operator's listing, though its sender still reads
        // it.
        Assert.DoesNotContain((string)row["inDate"]!, _backend.Operator("list-inquiries").Output);
    }

    /// <summary>
    /// Attribute arguments must be constants, so over-long texts are given as marker words that the
    /// test body swaps for generated ones. The types -1 and 10 lie outside the known range, and
    /// content made only of spaces is refused like empty content.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "스무 글자가 넘는 문의 내용입니다. 확인 부탁드려요.")]
    [InlineData(10, "", "스무 글자가 넘는 문의 내용입니다. 확인 부탁드려요.")]
    [InlineData(0, null, "")]
    [InlineData(0, null, "   ")]
    [InlineData(0, "title-too-long", "스무 글자가 넘는 문의 내용입니다. 확인 부탁드려요.")]
    [InlineData(0, "", "content-too-long")]
    public void An_unknown_type_or_a_text_out_of_bounds_is_refused_and_nothing_is_written(int type, string? title, string content)
    {
        var client = _backend.SignedUp();
        // One character above the limit is the shortest text that must be refused; any other value
        // passes through unchanged, null included.
        title = title == "title-too-long" ? new string('가', InquiryLimits.MaxTitleLength + 1) : title;
        content = content == "content-too-long" ? new string('가', InquiryLimits.MaxContentLength + 1) : content;

        var result = client.SendQuestion(type, title!, content);

        Assert.Equal(("400", ErrorCodes.BadParameter), (result.StatusCode, result.ErrorCode));
        Assert.NotEmpty(result.Message);
        Assert.Empty(client.GetQuestionList().Rows);
    }

    [Fact]
    public void Sql_and_markup_in_an_inquiry_are_kept_as_plain_text_at_the_longest_allowed_length()
    {
        var client = _backend.SignedUp();
        const string title = "'); DROP TABLE inquiries; --";
        const string markup = "<color=red>관리자</color> \" OR 1=1 -- ";
        // Fills up to exactly MaxContentLength, the longest content still accepted, so the text
        // would also show any cutting or escaping on the way.
        var content = markup + new string('가', InquiryLimits.MaxContentLength - markup.Length);

        Assert.True(client.SendQuestion((int)InquiryType.Etc, title, content).IsSuccess);

        var row = client.GetQuestionList().Rows.Single()!;
        Assert.Equal((title, content, "Etc"), ((string)row["title"]!, (string)row["content"]!, (string)row["type"]!));
        // Counting the row also shows that the table named in the title is still there.
        Assert.Equal(1, _backend.CountRows("inquiries"));
    }

    [Theory]
    [InlineData("--answer", "답변")]
    [InlineData("--answer", "   ")]
    public void An_answer_to_no_inquiry_or_an_empty_answer_is_refused(string option, string text)
    {
        var client = _backend.SignedUp();
        Assert.True(client.SendQuestion(0, "", "스무 글자가 넘는 문의 내용입니다. 확인 부탁드려요.").IsSuccess);
        // Each case fails for one reason: a blank answer is aimed at a real inquiry, and a proper
        // answer at an inDate that no inquiry has.
        var inDate = string.IsNullOrWhiteSpace(text) ? (string)client.GetQuestionList().Rows[0]!["inDate"]! : "2000-01-01T00:00:00Z";

        var (code, _, error) = _backend.Operator("answer-inquiry", "--in-date", inDate, option, text);

        Assert.Equal(1, code);
        // The message has to name the cause, the answer in one case and the missing inquiry in the
        // other.
        Assert.Contains(string.IsNullOrWhiteSpace(text) ? "answer" : "no inquiry", error);
        Assert.False(client.GetQuestionList().Rows[0]!.AsObject().ContainsKey("answer"));
    }

    [Fact]
    public void The_terms_texts_come_from_the_settings_and_an_unset_one_is_left_out()
    {
        var client = _backend.SignedUp();

        var policy = client.GetPolicy().Json!["policy"]!.AsObject();

        Assert.Equal("<h3>이용약관</h3>", (string)policy["terms"]!);
        // The key itself is absent for a null setting, so a reader must test for it before using
        // it.
        Assert.False(policy.ContainsKey("privacy"));
    }
}
