using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Windows.Navigation;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The main menu along the bottom of the field: a toggle for every registered entry at its fixed index, all in one
/// group, and the screen of the toggle that is on over the field. One screen is open at a time; switching its
/// toggle off or the back key closes it.
/// </summary>
public sealed partial class MainMenu : Component
{
    private readonly Dictionary<MainMenuSlot, (Toggle Toggle, GameObject Screen)> _slots = new();

    /// <summary>The toggles' group; none is on while no screen is open.</summary>
    public ToggleGroup? Group { get; private set; }

    /// <summary>The toggle at <paramref name="slot"/>; null while no entry is registered there.</summary>
    public Toggle? Toggle(MainMenuSlot slot) => _slots.TryGetValue(slot, out var s) ? s.Toggle : null;

    /// <summary>The screen of <paramref name="slot"/>; null while no entry is registered there.</summary>
    public GameObject? Screen(MainMenuSlot slot) => _slots.TryGetValue(slot, out var s) ? s.Screen : null;

    /// <summary>The slot whose screen is open, or null.</summary>
    public MainMenuSlot? OpenSlot => _slots.Where(s => s.Value.Toggle.IsOn).Select(s => (MainMenuSlot?)s.Key).FirstOrDefault();

    /// <summary>Closes the open screen; false when none was open.</summary>
    public bool CloseOpenScreen()
    {
        if (OpenSlot is not { } open) return false;
        _slots[open].Toggle.IsOn = false;
        return true;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => BackKeyScreens.Current.Add(CloseOpenScreen);

    /// <inheritdoc/>
    protected override void OnDisable() => BackKeyScreens.Current.Remove(CloseOpenScreen);

    private void Add(MainMenuSlot slot, Toggle toggle, GameObject screen)
    {
        _slots[slot] = (toggle, screen);
        screen.SetActive(false);
        toggle.OnValueChanged.AddListener(screen.SetActive);
    }
}
