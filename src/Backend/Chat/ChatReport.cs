namespace Backend.Chat;

/// <summary>A reported line as the operators read it.</summary>
/// <param name="SenderId">The sender's account; null once it was deleted.</param>
/// <param name="SenderName">The sender's nickname when the line was sent.</param>
/// <param name="Index">The line's number.</param>
/// <param name="Tag">The line's tag.</param>
/// <param name="Text">The reported text.</param>
/// <param name="Channel">The channel, "group/name/number".</param>
/// <param name="ReasonKey">The reason's key.</param>
/// <param name="ReasonText">The reason's text as the reporter saw it.</param>
public sealed record ChatReport(long? SenderId, string SenderName, ulong Index, string Tag, string Text, string Channel,
    string ReasonKey, string ReasonText);
