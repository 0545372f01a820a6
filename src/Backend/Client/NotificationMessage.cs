namespace Backend.Client;

/// <summary>One realtime message.</summary>
/// <param name="Kind">One of <see cref="NotificationKind"/>.</param>
/// <param name="Title">The title of the mail, notice or event; empty for a status change.</param>
/// <param name="Content">Its content; for a status change the status number.</param>
public sealed record NotificationMessage(string Kind, string Title, string Content);
