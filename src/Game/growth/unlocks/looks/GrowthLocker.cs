using Engine.Core;
using Engine.UI;

namespace Game.Growth.Unlocks.Looks;

/// <summary>A tab's lock look: label (if any) grey, tab not selectable and the lock mark (if any) shown while locked.</summary>
public sealed class GrowthLocker : LockLook
{
    private Toggle _toggle = null!;
    private Text? _text;
    private GameObject? _lockObject;
    private Color _textColour;

    /// <summary>Puts the look on <paramref name="toggle"/>; the label's colour now is its open one.</summary>
    public static GrowthLocker Attach(Toggle toggle, Text? text = null, GameObject? lockObject = null)
    {
        var look = toggle.GameObject.AddComponent<GrowthLocker>();
        (look._toggle, look._text, look._lockObject) = (toggle, text, lockObject);
        look._textColour = text?.Color ?? Color.White;
        return look;
    }

    /// <inheritdoc/>
    public override void Unlocked(bool unlocked)
    {
        Paint(_text, _textColour, unlocked);
        _toggle.Interactable = unlocked;
        _lockObject?.SetActive(!unlocked);
    }
}
