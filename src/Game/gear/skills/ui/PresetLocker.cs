using Engine.Core;
using Engine.UI;
using Game.Growth.Unlocks.Looks;

namespace Game.Gear.Skills.UI;

/// <summary>
/// A preset button's lock look: while the presets are locked the other presets' labels grey and take no press, but
/// the preset in use keeps its look, since battle casts from it all the same.
/// </summary>
public sealed class PresetLocker : LockLook
{
    private Toggle _toggle = null!;
    private Text _text = null!;
    private Color _textColour;
    private bool _unlocked = true;

    /// <summary>Puts the look on <paramref name="toggle"/>; the label's colour now is its open one.</summary>
    public static PresetLocker Attach(Toggle toggle, Text text)
    {
        var look = toggle.GameObject.AddComponent<PresetLocker>();
        (look._toggle, look._text, look._textColour) = (toggle, text, text.Color);
        return look;
    }

    /// <inheritdoc/>
    public override void Unlocked(bool unlocked)
    {
        _unlocked = unlocked;
        Refresh();
    }

    /// <summary>Shows the lock anew after the preset in use changed.</summary>
    public void Refresh()
    {
        // Pressing the preset already in use changes nothing, so it may stay pressable and untinted.
        var shown = _unlocked || _toggle.IsOn;
        Paint(_text, _textColour, shown);
        _toggle.Interactable = shown;
    }
}
