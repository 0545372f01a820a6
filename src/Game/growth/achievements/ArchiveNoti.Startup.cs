using Engine.Core;
using Game.Platform;
using Game.Windows;

namespace Game.Growth.Achievements;

/// <summary>
/// The achievements' red dot on the slide-in menu: shown while any daily, weekly or continuing achievement can be
/// claimed, checked after the load and on every frame, so progress made on the field shows at once.
/// </summary>
public sealed partial class ArchiveNoti : Component
{
    private bool? _shown;

    /// <summary>How many times the dots were checked.</summary>
    public int Checks { get; private set; }

    /// <summary>Whether the menu's dot is up.</summary>
    public bool IsShown => _shown == true;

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
        if (show == _shown) return;
        // The field can run without the service windows (the field test scene): the dot is then kept only here.
        if (GameContext.Current.TryRegistered<BackendUIManager>() is { } windows)
        {
            if (show) windows.AddBtnNotiEnQueue(BackendWIndows.Archive);
            else windows.DequeueNoti(BackendWIndows.Archive);
            windows.RefreshNoti();
        }
        _shown = show;
    }
}
