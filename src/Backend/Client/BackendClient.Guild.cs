namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetGuildList(int limit) => PlayerCall(session => _server.GetGuildList(session, limit));

    /// <inheritdoc/>
    public BackendResult GetMyGuild() => PlayerCall(_server.GetMyGuild);

    /// <inheritdoc/>
    public BackendResult ApplyGuild(string guildInDate) => PlayerCall(session => _server.ApplyGuild(session, guildInDate));

    /// <inheritdoc/>
    public BackendResult WithdrawGuild() => PlayerCall(_server.WithdrawGuild);

    /// <inheritdoc/>
    public BackendResult CreateGuild(string guildName, int goodsCount) => PlayerCall(session => _server.CreateGuild(session, guildName, goodsCount));
}
