using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Events;

namespace Game.StartUp;

// The route: buttons pressed in order once the field is up, each as soon as it is shown and can be pressed. A button
// that does not come up in time ends the run, so a reviewer's screenshot never shows the wrong screen.
public sealed partial class StartUpAutoPilot
{
    /// <summary>Seconds a route's button may take to come up before the run ends.</summary>
    public const float RouteWait = 5;

    private int _pressed;
    private float? _lookingSince;

    /// <summary>The buttons to press in the field, by object name; empty challenges the first boss instead.</summary>
    public IReadOnlyList<string> Route { get; set; } = [];

    /// <summary>Why the route stopped short; null while it runs or once it is pressed to its end.</summary>
    public string? RouteFailure { get; private set; }

    private void PressRoute()
    {
        if (_pressed >= Route.Count || RouteFailure is not null) return;
        var name = Route[_pressed];
        var since = _lookingSince ??= Time.UnscaledTime;
        if (GameObject.Find(name) is { ActiveInHierarchy: true } target && target.GetComponent<Selectable>() is { } button
            && button.IsInteractable() && button is IPointerClickHandler press)
        {
            Debug.Log($"route: {name} pressed");
            press.OnPointerClick(UiSystem.For(World).Pointer);
            _pressed++;
            _lookingSince = null;
            return;
        }
        if (Time.UnscaledTime - since < RouteWait) return;
        RouteFailure = $"the route's button \"{name}\" did not come up to be pressed within {RouteWait} seconds";
        Debug.LogError(RouteFailure);
        Application.Quit();
    }
}
