namespace Backend.Chat;

/// <summary>A channel's address: its group, its name and its number.</summary>
public readonly record struct ChatChannelKey(string Group, string Name, ulong Number);
