namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetQuestionList() => PlayerCall(_server.GetQuestionList);

    /// <inheritdoc/>
    public BackendResult SendQuestion(int type, string title, string content) =>
        PlayerCall(session => _server.SendQuestion(session, type, title, content));

    /// <inheritdoc/>
    public BackendResult GetPolicy() => Call(_server.GetPolicy);
}
