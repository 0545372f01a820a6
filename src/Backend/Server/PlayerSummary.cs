namespace Backend.Server;

/// <summary>One account as the operator's player list shows it.</summary>
public sealed record PlayerSummary(
    string GamerInDate, string? Nickname, string? CustomId, string CreatedAt, string? WithdrawAt, string? LastDevice);
