using System.Globalization;
using Backend.Chat;

namespace Game.Community;

/// <summary>The system line of a chat error: its name, with the channel or the end of a ban where the kind has one.</summary>
public static class ChatErrorText
{
    private static readonly HashSet<ChatErrorKind> ChannelKinds =
    [
        ChatErrorKind.CHANNEL_FULL, ChatErrorKind.DUPLICATE_CHANNEL_GROUP, ChatErrorKind.CHANNEL_GROUP_TOO_LONG,
        ChatErrorKind.CHANNEL_GROUP_TOO_SHORT, ChatErrorKind.CHANNEL_GROUP_FILTERED, ChatErrorKind.CHANNEL_NAME_TOO_LONG,
        ChatErrorKind.CHANNEL_NAME_TOO_SHORT, ChatErrorKind.CHANNEL_NAME_FILTERED, ChatErrorKind.INVALID_PASSWORD,
        ChatErrorKind.PASSWORD_TOO_LONG, ChatErrorKind.ALREADY_CREATED_CHANNEL,
    ];

    /// <summary>
    /// The text of an error; null when a kind that names a channel or a ban comes without it. A kind the table does
    /// not know shows as its number. <paramref name="localNow"/> is the device's clock, which a ban's end counts from.
    /// </summary>
    public static string? Of(ChatErrorKind kind, ChatErrorParameter? parameter, DateTime localNow)
    {
        if (!Enum.IsDefined(kind)) return ((int)kind).ToString(CultureInfo.InvariantCulture);
        if (ChannelKinds.Contains(kind))
        {
            return parameter?.Channel is { } channel
                ? string.Create(CultureInfo.InvariantCulture, $"{kind} : {channel.Group} / {channel.Name} / {channel.Number}")
                : null;
        }
        if (kind == ChatErrorKind.CHAT_BAN)
        {
            return parameter?.BanSeconds is { } seconds
                ? "CHAT_BAN : " + localNow.AddSeconds(seconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " 까지"
                : null;
        }
        return kind.ToString();
    }
}
