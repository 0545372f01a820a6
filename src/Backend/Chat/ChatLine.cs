namespace Backend.Chat;

/// <summary>
/// The wire form of a line, "{rank}/ text": whatever the sender put before the first '/' is replaced by the rank
/// the server knows, so the form stays and no one can claim a rank. A line without a '/' gets the rank put in front.
/// </summary>
public static class ChatLine
{
    /// <summary>What the sender typed: the text after the first '/', or the whole text when there is none.</summary>
    public static string Body(string text)
    {
        var slash = text.IndexOf('/');
        return slash < 0 ? " " + text : text[(slash + 1)..];
    }

    /// <summary>The line as the service hands it out: <paramref name="rank"/>, '/' and the body.</summary>
    public static string WithRank(long rank, string body) =>
        rank.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + body;
}
