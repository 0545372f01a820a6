using Engine.Core;
using Engine.UI;

namespace Game.Growth.Unlocks.Looks;

/// <summary>A main-menu toggle's lock look: face and label grey, not selectable and the lock icon shown while locked.</summary>
public sealed class MainButtonLocker : LockLook
{
    private Toggle _toggle = null!;
    private Image _button = null!;
    private GameObject _lockIcon = null!;
    private Text? _text;
    private Color _buttonColour;
    private Color _textColour;

    /// <summary>The toggle.</summary>
    public Toggle Toggle => _toggle;

    /// <summary>The lock icon.</summary>
    public GameObject LockIcon => _lockIcon;

    /// <summary>Puts the look on <paramref name="toggle"/>; the face's and label's colours now are their open ones.</summary>
    public static MainButtonLocker Attach(Toggle toggle, Image button, GameObject lockIcon, Text? text)
    {
        var look = toggle.GameObject.AddComponent<MainButtonLocker>();
        (look._toggle, look._button, look._lockIcon, look._text) = (toggle, button, lockIcon, text);
        (look._buttonColour, look._textColour) = (button.Color, text?.Color ?? Color.White);
        return look;
    }

    /// <inheritdoc/>
    public override void Unlocked(bool unlocked)
    {
        Paint(_button, _buttonColour, unlocked);
        Paint(_text, _textColour, unlocked);
        _toggle.Interactable = unlocked;
        _lockIcon.SetActive(!unlocked);
    }
}
