using Engine.Core;
using Engine.UI;
using Game.Platform;

namespace Game.Battle.UI.Banners;

/// <summary>
/// The common received-items banner: <see cref="Init()"/> opens it empty, chained add calls append up to six rows,
/// a new Init replaces what it shows, and it closes by itself after its display time. There is no queue and no
/// merging: two grants of the same thing are two rows.
/// </summary>
public sealed partial class IngameItemNotice : WideningBanner
{
    /// <summary>The most rows a banner shows.</summary>
    public const int MaxRows = 6;

    private readonly List<string> _entries = [];

    /// <summary>Shown while the banner is open.</summary>
    public GameObject? _mask { get; set; }

    /// <summary>The row objects.</summary>
    public GameObject?[] _rewards { get; } = new GameObject?[MaxRows];

    /// <summary>The row texts.</summary>
    public Text?[] _names { get; } = new Text?[MaxRows];

    /// <summary>The row icons.</summary>
    public Image?[] _icons { get; } = new Image?[MaxRows];

    /// <summary>The marks drawn on the row icons.</summary>
    public Text?[] _iconMarks { get; } = new Text?[MaxRows];

    /// <summary>The row backgrounds.</summary>
    public Image?[] _bgImages { get; } = new Image?[MaxRows];

    /// <summary>The rows shown, 0 to 6.</summary>
    public int _count { get; private set; }

    /// <summary>What each shown row says: the thing's title and the row's text.</summary>
    public IReadOnlyList<string> Entries => _entries;

    /// <summary>How many times the banner was opened.</summary>
    public int Opened { get; private set; }

    /// <inheritdoc/>
    // The scene's first banner is the one the hero takes when born.
    protected override void Awake() => GameContext.Current.RegisterFirst(this);

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>Opens an empty banner for a chain of add calls.</summary>
    public IngameItemNotice Init()
    {
        Reset();
        Open();
        return this;
    }

    /// <inheritdoc/>
    protected override void ShowContent() => _mask?.SetActive(true);

    /// <inheritdoc/>
    protected override void HideContent() => _mask?.SetActive(false);

    private void Reset()
    {
        _count = 0;
        _entries.Clear();
        Opened++;
        for (var i = 1; i < MaxRows; i++) _rewards[i]?.SetActive(false);
    }
}
