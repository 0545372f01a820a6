namespace Backend.Chat;

/// <summary>A signed-in player as the chat sees them: account, nickname and rank on the rank board (0 without one).</summary>
internal sealed record ChatSender(long AccountId, string Nickname, long Rank);
