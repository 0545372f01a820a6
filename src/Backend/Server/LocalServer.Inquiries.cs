using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>The players' one-to-one inquiries, and the operator's answers to them.</summary>
public sealed partial class LocalServer
{
    /// <summary>
    /// The player's inquiries, oldest first: {"rows": [{"content", "flag", "nickname", "inDate", "title", "type"} and,
    /// once answered, "answer" and "answerDate"]}. "flag" is "1" for an answered inquiry, else "0".
    /// </summary>
    public BackendResult GetQuestionList(string? session) => RunAsPlayer(session, player =>
    {
        var nickname = _store.Scalar("SELECT nickname FROM accounts WHERE id = @a", ("@a", player.AccountId)) ?? "";
        var rows = new JsonArray();
        using var reader = _store.Command(
            "SELECT in_date, type, title, content, answer, answer_date FROM inquiries WHERE account_id = @a ORDER BY id",
            ("@a", player.AccountId)).ExecuteReader();
        while (reader.Read())
        {
            var answered = !reader.IsDBNull(5);
            var row = new JsonObject
            {
                ["content"] = reader.GetString(3), ["flag"] = answered ? "1" : "0", ["nickname"] = nickname,
                ["inDate"] = reader.GetString(0), ["title"] = reader.GetString(2), ["type"] = ((InquiryType)reader.GetInt32(1)).ToString(),
            };
            Optional(row, "answer", reader, 4);
            Optional(row, "answerDate", reader, 5);
            rows.Add(row);
        }
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    });

    /// <summary>Keeps a player's inquiry; the title and text are stored as typed, whatever they hold.</summary>
    public BackendResult SendQuestion(string? session, int type, string? title, string? content) => RunAsPlayer(session, player =>
    {
        if (!Enum.IsDefined((InquiryType)type)) return BadParameter($"unknown inquiry type {type}");
        if ((title ?? "").Length > InquiryLimits.MaxTitleLength)
            return BadParameter($"the title takes at most {InquiryLimits.MaxTitleLength} characters");
        if (string.IsNullOrWhiteSpace(content)) return BadParameter("the inquiry text is empty");
        if (content.Length > InquiryLimits.MaxContentLength)
            return BadParameter($"the inquiry text takes at most {InquiryLimits.MaxContentLength} characters");
        var inDate = NewInDate();
        _store.Execute("INSERT INTO inquiries(in_date, account_id, type, title, content) VALUES(@i, @a, @t, @ti, @c)",
            ("@i", inDate), ("@a", player.AccountId), ("@t", type), ("@ti", title ?? ""), ("@c", content));
        return BackendResult.Ok(new JsonObject { ["inDate"] = inDate });
    });

    /// <summary>The inquiries still without an answer, oldest first, as the operator tool lists them.</summary>
    public IReadOnlyList<(string InDate, string Nickname, InquiryType Type, string Title)> OpenInquiries()
    {
        lock (_gate)
        {
            var open = new List<(string, string, InquiryType, string)>();
            using var reader = _store.Command(
                "SELECT i.in_date, COALESCE(a.nickname, ''), i.type, i.title FROM inquiries i JOIN accounts a ON a.id = i.account_id " +
                "WHERE i.answer_date IS NULL ORDER BY i.id").ExecuteReader();
            while (reader.Read()) open.Add((reader.GetString(0), reader.GetString(1), (InquiryType)reader.GetInt32(2), reader.GetString(3)));
            return open;
        }
    }

    /// <summary>Answers the inquiry with that inDate, or replaces its answer; the player sees it at their next read.</summary>
    /// <exception cref="ArgumentException">No such inquiry, or the answer is empty or too long.</exception>
    public void AnswerInquiry(string inDate, string? answer)
    {
        if (string.IsNullOrWhiteSpace(answer)) throw new ArgumentException("the answer is required", "answer");
        if (answer.Length > OperatorPostCheck.MaxContentLength)
            throw new ArgumentException($"the answer takes at most {OperatorPostCheck.MaxContentLength} characters", "answer");
        lock (_gate)
        {
            var changed = _store.Execute("UPDATE inquiries SET answer = @t, answer_date = @now WHERE in_date = @i",
                ("@t", answer), ("@now", NowText), ("@i", inDate));
            if (changed == 0) throw new ArgumentException($"no inquiry \"{inDate}\"", "in-date");
        }
    }
}
