using Engine.Core;
using Engine.UI;
using Game.Core.Tracks;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Growth.UI;

/// <summary>
/// The growth screen of the main menu's first toggle: four tabs, one per stat family, each with its buy scale and
/// its rows. One tab shows at a time; the first is shown when the screen is built.
/// </summary>
public sealed partial class GrowthScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "성장";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(240, 96, 80), "성");

    private TabPages _tabs = null!;
    private readonly Dictionary<GrowthType, GrowthUI> _rows = [];

    /// <summary>The tab toggles, in the order of <see cref="GrowthTracks.Families"/>.</summary>
    public IReadOnlyList<Toggle> Tabs => _tabs.Tabs;

    /// <summary>The index of the tab shown.</summary>
    public int ShownTab => _tabs.Shown;

    /// <summary>The row of <paramref name="type"/>.</summary>
    public GrowthUI Row(GrowthType type) => _rows[type];

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Growth,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

}
