using Engine.Core;
using Game.Windows;

namespace Game.Growth.Collection;

/// <summary>
/// The collection's red dot on the slide-in menu: shown while an item has the pieces for its next level or a level
/// bonus can take its next step, whether or not the screen is open, so drops earned on the field show at once.
/// </summary>
public sealed partial class CollectNoti : Component
{
    private readonly MenuDot _dot = new(BackendWIndows.Collection);

    /// <summary>Whether the screen has been started.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Whether the menu's dot is up.</summary>
    public bool IsShown => _dot.IsShown;

    /// <summary>Starts the dot's check.</summary>
    public void Init()
    {
        IsStarted = true;
        Refresh();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsStarted) Refresh();
    }

    private void Refresh()
    {
        var collection = CollectManager.Get;
        var show = collection.ExistUpgradableCollect || collection.ExistUpgradableLevel;
        _dot.Show(show);
    }
}
