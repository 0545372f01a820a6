using System.Globalization;
using Backend.Chat;
using Engine.UI;

namespace Game.Community;

/// <summary>
/// How a chat line reads on a row and on the mini view: the chat's own lines as "SYSTEM : text"; a peer's line
/// "{rank}/ text" as the coloured rank bracket, the name, " : " and the text with every '/' taken out; anything else,
/// a whisper or a line whose part before the first '/' is no whole number included, as the name, " : " and the text.
/// What players wrote is escaped, so it can never colour or hide anything on the screen.
/// </summary>
public static class ChatLineText
{
    /// <summary>The text of <paramref name="line"/>; <paramref name="trimSystem"/> trims the text of a system line.</summary>
    public static string Of(ChatMessage line, Func<int, string> prefix, bool trimSystem = false)
    {
        if (line.SenderName == ChattingManager.SystemSender)
            return ChattingManager.SystemSender + " : " + (trimSystem ? line.Text.Trim() : line.Text);
        var name = RichText.Escape(line.SenderName);
        var slash = line.Text.IndexOf('/');
        if (slash >= 0 && int.TryParse(line.Text.AsSpan(0, slash), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var rank))
            return prefix(rank) + name + " : " + RichText.Escape(line.Text[(slash + 1)..].Replace("/", ""));
        return name + " : " + RichText.Escape(line.Text);
    }
}
