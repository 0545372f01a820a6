using Engine.Core;
using Engine.UI;
using Game.StartUp.SignIn;

namespace Game.StartUp;

/// <summary>
/// The title screen's version label: "ver." and the app's version, the same version the start-up compares with
/// the published one.
/// </summary>
public sealed class VersionCheck : Component
{
    /// <summary>The label.</summary>
    public Text? text { get; set; }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (text != null) text.Value = "ver." + StartUpSettings.Current.AppVersion;
    }
}
