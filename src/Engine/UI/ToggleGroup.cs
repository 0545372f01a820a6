using Engine.Core;

namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="AllowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new();

    /// <summary>Whether the on toggle may be switched off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>Whether any toggle of the group is on.</summary>
    public bool AnyTogglesOn() => _toggles.Any(t => t.IsOn);

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>Switches off every other toggle of the group, telling their listeners when <paramref name="notify"/>.</summary>
    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
            if (toggle != on && toggle.IsOn) toggle.Switch(false, notify);
    }

    /// <summary>Whether <paramref name="toggle"/> may go off: not when it is the group's last one on.</summary>
    internal bool MaySwitchOff(Toggle toggle) => AllowSwitchOff || _toggles.Any(t => t != toggle && t.IsOn);
}
