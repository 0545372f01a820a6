namespace Backend.Chat;

/// <summary>A player in a channel: the nickname and the avatar name.</summary>
public sealed record ChatPlayer(string Name, string Avatar);
