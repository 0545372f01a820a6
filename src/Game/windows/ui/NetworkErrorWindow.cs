using Engine.Hosting;

namespace Game.Windows.UI;

/// <summary>The window shown once the backend cannot be reached: the run cannot go on, so its only button quits.</summary>
public sealed partial class NetworkErrorWindow : BackendUIBase
{
    /// <summary>Quits the app.</summary>
    public override void ExitBtnAction() => Application.Quit();
}
