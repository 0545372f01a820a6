using System.Globalization;

namespace Game.Shop;

/// <summary>
/// The id of a package the shop puts into the gift box: a stable hash of its title followed by its date to the
/// second, so the same offer on the same day always gets the same id, on every device and every run.
/// </summary>
public static class PackageId
{
    /// <summary>The date text inside the id.</summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The id of a package titled <paramref name="title"/> made at <paramref name="date"/>.</summary>
    public static int Of(string title, DateTime date)
    {
        // FNV-1a over the UTF-16 units: the runtime's string hash changes from run to run.
        var hash = 2166136261u;
        foreach (var unit in title + date.ToString(DateFormat, CultureInfo.InvariantCulture))
        {
            hash ^= unit;
            hash *= 16777619u;
        }
        return unchecked((int)hash);
    }
}
