using Engine.Core;
using Engine.UI;

namespace Game.Growth.Unlocks.Looks;

/// <summary>A control's lock look: label grey, control not selectable and the lock mark (if any) shown while locked.</summary>
public sealed class Locker : LockLook
{
    private Selectable _target = null!;
    private Text _text = null!;
    private GameObject? _lockObject;
    private Color _textColour;

    /// <summary>Puts the look on <paramref name="target"/>; the label's colour now is its open one.</summary>
    public static Locker Attach(Selectable target, Text text, GameObject? lockObject = null)
    {
        var look = target.GameObject.AddComponent<Locker>();
        (look._target, look._text, look._lockObject, look._textColour) = (target, text, lockObject, text.Color);
        return look;
    }

    /// <inheritdoc/>
    public override void Unlocked(bool unlocked)
    {
        Paint(_text, _textColour, unlocked);
        _target.Interactable = unlocked;
        _lockObject?.SetActive(!unlocked);
    }
}
