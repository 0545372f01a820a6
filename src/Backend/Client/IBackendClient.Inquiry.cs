namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>
    /// The player's inquiries, oldest first: {"rows": [{"content", "flag", "nickname", "inDate", "title", "type"} and,
    /// once answered, "answer" and "answerDate"]}, every value a text.
    /// </summary>
    BackendResult GetQuestionList();

    /// <summary>
    /// Sends an inquiry of <paramref name="type"/> (0 to 9, see <see cref="InquiryType"/>); "400" for an unknown type or a
    /// title or text outside <see cref="InquiryLimits"/>.
    /// </summary>
    BackendResult SendQuestion(int type, string title, string content);

    /// <summary>The terms texts: {"policy": {"terms", "termsURL", "privacy", "privacyURL"}}, a text left out when none is set.</summary>
    BackendResult GetPolicy();
}
