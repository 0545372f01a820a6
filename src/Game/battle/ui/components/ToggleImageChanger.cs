using Engine.Core;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>Shows one object while its toggle is on and another while it is off.</summary>
public sealed class ToggleImageChanger : Component
{
    /// <summary>The toggle followed.</summary>
    public Toggle? _toggle { get; set; }

    /// <summary>Shown while off.</summary>
    public GameObject? _offImage { get; set; }

    /// <summary>Shown while on.</summary>
    public GameObject? _onImage { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (_toggle is { } toggle) IsOn(toggle.IsOn);
    }

    /// <summary>Bound to the toggle: shows the image of its state.</summary>
    public void IsOn(bool on)
    {
        _offImage?.SetActive(!on);
        _onImage?.SetActive(on);
    }
}
