namespace Backend.Chat;

/// <summary>What an error names: the channel it concerns, or the seconds a ban still lasts.</summary>
/// <param name="Channel">The channel of a channel error.</param>
/// <param name="BanSeconds">The seconds left of a chat ban.</param>
public sealed record ChatErrorParameter(ChatChannelKey? Channel = null, ulong? BanSeconds = null);
