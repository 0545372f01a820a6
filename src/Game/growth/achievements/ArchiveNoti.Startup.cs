using Engine.Core;
using Game.Windows;

namespace Game.Growth.Achievements;

/// <summary>
/// The achievements' red dot on the slide-in menu: shown while any daily, weekly or continuing achievement can be
/// claimed, checked after the load and on every frame, so progress made on the field shows at once.
/// </summary>
public sealed partial class ArchiveNoti : Component
{
    private readonly MenuDot _dot = new(BackendWIndows.Archive);

    /// <summary>How many times the dots were checked.</summary>
    public int Checks { get; private set; }

    /// <summary>Whether the menu's dot is up.</summary>
    public bool IsShown => _dot.IsShown;

    /// <summary>Shows the achievement screen's red dots.</summary>
    public void CheckNoti()
    {
        Checks++;
        Refresh();
    }

    /// <inheritdoc/>
    protected override void Update() => Refresh();

    private void Refresh()
    {
        var archive = ArchiveGrowth.Get;
        var show = archive.ReceivableDaily || archive.ReceivableWeekly || archive.ReceivableContinue;
        _dot.Show(show);
    }
}
