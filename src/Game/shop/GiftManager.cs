using Game.Battle.UI.Banners;
using Game.Platform;
using Game.Windows;

namespace Game.Shop;

/// <summary>
/// The gift box, where paid packages wait until the player receives them. The box lives in the player's
/// "Present" row, column "Gift", as its stored text (<see cref="GiftBoxText"/>), and in memory only as that text.
/// Until a read of the row succeeds the box counts as not loaded: nothing is written over the stored box then, and
/// packages added meanwhile are held and merged into it once it is read.
/// </summary>
public sealed partial class GiftManager
{
    /// <summary>The banner title of a package put into the box.</summary>
    public const string AddedTitle = "구매 아이템을 선물함으로 보냈습니다.";

    private readonly List<GiftPackage> _held = [];
    private string? _data;

    /// <summary>The run's gift box.</summary>
    public static GiftManager Get() => GameContext.Current.Get<GiftManager>();

    /// <summary>The banner that tells a package went into the box; set where the box's screens are built.</summary>
    public IngameUnlockNotice? _addNotice { get; set; }

    /// <summary>Whether the box was read from its row.</summary>
    public bool IsLoaded => _data is not null;

    /// <summary>Why the stored box could not be read, naming table and column; null while nothing went wrong.</summary>
    public string? LoadError { get; private set; }

    /// <summary>The box as its stored text; null while it is not loaded.</summary>
    public string? StoredText => _data;

    /// <summary>Counts every change of the box, so a screen listing it knows when to list it again.</summary>
    public int Version { get; private set; }

    /// <summary>The packages in the box, oldest first; empty while it is not loaded.</summary>
    public IReadOnlyList<GiftPackage> Packages => _data is null ? [] : GiftBoxText.Read(_data)._packages;

    /// <summary>The packages added while the box was not loaded, waiting to be merged into it.</summary>
    public IReadOnlyList<GiftPackage> Held => _held;

    /// <summary>The package with <paramref name="id"/> (the first, where two share it); null when the box holds none.</summary>
    public GiftPackage? Find(int id)
    {
        foreach (var package in Packages)
            if (package._id == id) return package;
        return null;
    }

    // The badge and every list follow the number of packages in the box.
    private void Changed(int count)
    {
        Version++;
        BackendUIManager.PresentCount = count;
    }
}
