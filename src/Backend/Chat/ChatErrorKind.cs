namespace Backend.Chat;

/// <summary>Why the chat service refused a request; the game shows each kind by its name.</summary>
public enum ChatErrorKind
{
    /// <summary>Anything not listed.</summary>
    UNKNOWN_ERROR = 0,
    /// <summary>The whisper's receiver is not connected.</summary>
    WHISPER_OFFLINE = 1,
    /// <summary>The line was reported by this player already.</summary>
    TOO_MANY_REPORT = 2,
    /// <summary>A player cannot report their own line.</summary>
    NOT_MY_REPORT = 3,
    /// <summary>A request's value is not one the service takes.</summary>
    INVALID_PARAMETER = 4,
    /// <summary>The player may not chat for a while; the parameter holds the seconds left.</summary>
    CHAT_BAN = 5,
    /// <summary>The channel is switched off.</summary>
    DISABLED_CHANNEL = 6,
    /// <summary>The line is longer than the service takes.</summary>
    MESSAGE_TOO_LONG = 7,
    /// <summary>The line holds nothing to show.</summary>
    MESSAGE_TOO_SHORT = 8,
    /// <summary>The line holds a refused word.</summary>
    MESSAGE_FILTERED = 9,
    /// <summary>The player sends faster than the service takes.</summary>
    MESSAGE_SPAM = 10,
    /// <summary>The player has no nickname the chat takes.</summary>
    NOT_NICKNAME = 11,
    /// <summary>The chat service is not running.</summary>
    DISABLED_SERVICE = 12,
    /// <summary>The channel holds its most players.</summary>
    CHANNEL_FULL = 13,
    /// <summary>The player is not in the channel.</summary>
    NOT_JOIN_CHANNEL = 14,
    /// <summary>The channel group exists.</summary>
    DUPLICATE_CHANNEL_GROUP = 15,
    /// <summary>The channel group's name is too long.</summary>
    CHANNEL_GROUP_TOO_LONG = 16,
    /// <summary>The channel group's name is empty.</summary>
    CHANNEL_GROUP_TOO_SHORT = 17,
    /// <summary>The channel group's name holds a refused word.</summary>
    CHANNEL_GROUP_FILTERED = 18,
    /// <summary>The channel name exists.</summary>
    DUPLICATE_CHANNEL_NAME = 19,
    /// <summary>The channel name is too long.</summary>
    CHANNEL_NAME_TOO_LONG = 20,
    /// <summary>The channel name is empty.</summary>
    CHANNEL_NAME_TOO_SHORT = 21,
    /// <summary>The channel name holds a refused word.</summary>
    CHANNEL_NAME_FILTERED = 22,
    /// <summary>The channel's password is another.</summary>
    INVALID_PASSWORD = 23,
    /// <summary>The password is too long.</summary>
    PASSWORD_TOO_LONG = 24,
    /// <summary>The service holds its most players.</summary>
    CHAT_SERVER_FULL = 25,
    /// <summary>The channel exists already.</summary>
    ALREADY_CREATED_CHANNEL = 26,
    /// <summary>The line is older than reports reach.</summary>
    LIMIT_REPORT_MESSAGE_DAYS = 27,
    /// <summary>The player is in the channel already.</summary>
    ALREADY_JOIN_CHANNEL = 28,
    /// <summary>The player is not signed in.</summary>
    NOT_AUTHENTICATION = 29,
}
