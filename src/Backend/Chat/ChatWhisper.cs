namespace Backend.Chat;

/// <summary>A line sent to one player only.</summary>
/// <param name="Index">The service's number of the line.</param>
/// <param name="SenderName">The sender's nickname.</param>
/// <param name="Avatar">The sender's avatar name.</param>
/// <param name="Text">The line.</param>
/// <param name="Time">When it was sent, "yyyy-MM-dd HH:mm:ss" of the server's zone.</param>
/// <param name="Tag">With the index, what names the line in a report.</param>
public sealed record ChatWhisper(ulong Index, string SenderName, string Avatar, string Text, string Time, string Tag);
