using System.Collections;
using Engine.Core;
using Engine.UI;
using Engine.UI.Events;
using Game.Platform;

namespace Game.Battle.UI.Hud;

/// <summary>
/// A button that repeats its action, faster and faster, while it is held: a tap fires once at release, a hold
/// fires at 0.4 s and then ever sooner down to every 0.1 s. Dragging off ends the hold; while its dim object shows,
/// a press fires once and does not repeat.
/// </summary>
public sealed class ComboClickUI : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    internal Action? _event;
    internal GameObject? _dimm;
    private bool _isDown;
    private bool _selected;
    private Coroutine? _hold;

    /// <summary>Sets the action the button repeats.</summary>
    public void Bind(Action action) => _event = action;

    /// <summary>The press starts a hold.</summary>
    public void OnPointDown()
    {
        _isDown = true;
        _selected = true;
        StopCoroutine(_hold);
        _hold = StartCoroutine(Hold());
    }

    /// <summary>The release.</summary>
    public void OnPointUp() => _isDown = false;

    /// <summary>A drag: leaving the button ends the hold without an action.</summary>
    public void OnDrag(bool stillOver)
    {
        if (!stillOver) _selected = false;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData data) => OnPointDown();

    void IPointerUpHandler.OnPointerUp(PointerEventData data) => OnPointUp();

    void IDragHandler.OnDrag(PointerEventData data) => OnDrag(data.PointerEnter is { } over && over.Transform.IsChildOf(Transform));

    private IEnumerator Hold()
    {
        // A scene without shared timings holds to the same defaults.
        var timings = GameContext.Current.TryRegistered<ComboClickManager>();
        var firstUp = timings?.FirstUp ?? 0.5;
        var interval = timings?.FirstDelay ?? 0.4;
        var accel = timings?.AccelDelay ?? 0.05;
        var floor = timings?.MaxDelay ?? 0.1;
        var start = Time.TimeAsDouble;
        var clickLimit = start + firstUp;
        var next = start + interval;
        while (true)
        {
            if (!_selected) yield break;
            var now = Time.TimeAsDouble;
            if (_isDown && !(_dimm?.ActiveSelf ?? false))
            {
                if (next < now)
                {
                    _event?.Invoke();
                    interval = Math.Max(interval - accel, floor);
                    next = now + interval;
                }
                yield return null;
                continue;
            }
            if (now < clickLimit) _event?.Invoke();
            yield break;
        }
    }
}
