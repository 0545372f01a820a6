using System.Text.RegularExpressions;

namespace Backend;

/// <summary>
/// The shapes that names coming from outside must have before they reach storage or the file system. Refusing
/// anything else keeps quotes, path separators and control characters out by construction.
/// </summary>
public static partial class Names
{
    /// <summary>Row fields the server writes itself; a client cannot set them.</summary>
    public static readonly IReadOnlySet<string> ReservedColumns = new HashSet<string>(StringComparer.Ordinal)
    {
        "inDate", "owner_inDate",
    };

    /// <summary>A column name: 1 to 64 ASCII letters, digits or underscores, and not a reserved field.</summary>
    public static bool IsColumn(string? name)
    {
        // A loop rather than a pattern: a save checks the name of every column of every row it sends.
        if (name is not { Length: >= 1 and <= 64 }) return false;
        foreach (var c in name)
            if (!char.IsAsciiLetterOrDigit(c) && c != '_') return false;
        return !ReservedColumns.Contains(name);
    }

    /// <summary>A table or chart name: 1 to 64 letters, digits or underscores.</summary>
    public static bool IsTableOrChart(string? name) => name is not null && ChartPattern().IsMatch(name);

    /// <summary>A chart file id: the decimal number the server gave the published file.</summary>
    public static bool IsChartFileId(string? id) => id is not null && FileIdPattern().IsMatch(id);

    /// <summary>A custom account id: 1 to 32 ASCII letters, digits, '_', '-', '.' or '@'.</summary>
    public static bool IsAccountId(string? id) => id is not null && AccountIdPattern().IsMatch(id);

    /// <summary>A device id: URL-safe base64 text, the public leading part of a device token.</summary>
    public static bool IsDeviceId(string? id) => id is not null && DeviceIdPattern().IsMatch(id);

    /// <summary>
    /// A device token: URL-safe base64 text long enough that what follows its public id is still a secret worth
    /// the name (the tokens made here have 43 characters).
    /// </summary>
    public static bool IsDeviceToken(string? token) => token is not null && DeviceTokenPattern().IsMatch(token);

    [GeneratedRegex(@"^[A-Za-z0-9_\-]{16,128}\z")]
    private static partial Regex DeviceIdPattern();

    [GeneratedRegex(@"^[A-Za-z0-9_\-]{40,128}\z")]
    private static partial Regex DeviceTokenPattern();

    [GeneratedRegex(@"^[\p{L}\p{Nd}_]{1,64}\z")]
    private static partial Regex ChartPattern();

    [GeneratedRegex(@"^[0-9]{1,18}\z")]
    private static partial Regex FileIdPattern();

    [GeneratedRegex(@"^[A-Za-z0-9_.@\-]{1,32}\z")]
    private static partial Regex AccountIdPattern();
}
