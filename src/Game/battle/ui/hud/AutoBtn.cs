using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle.UI.Hud;

/// <summary>An on/off button that fires one of two actions and spins its icon while on.</summary>
public sealed class AutoBtn : Component
{
    internal bool isActivate;
    internal Transform? autoObj;
    internal Image? curImg;
    internal Sprite? dimImg;
    internal Sprite? useImg;
    internal float speed = 6;
    internal Action? nonAutoEvent;
    internal Action? autoEvent;

    /// <summary>Whether the button is on.</summary>
    public bool IsActivate => isActivate;

    /// <summary>Sets the actions fired when the button turns on and off.</summary>
    public void Bind(Action? onAuto, Action? onNonAuto) => (autoEvent, nonAutoEvent) = (onAuto, onNonAuto);

    /// <summary>The press: the button flips, its icon straightens, its image follows and its action fires.</summary>
    public void ActivateAuto()
    {
        isActivate = !isActivate;
        if (autoObj is not null) autoObj.LocalRotation = 0;
        if (curImg is not null) curImg.Sprite = isActivate ? useImg : dimImg;
        (isActivate ? autoEvent : nonAutoEvent)?.Invoke();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (isActivate && autoObj is not null) autoObj.LocalRotation -= speed;
    }
}
