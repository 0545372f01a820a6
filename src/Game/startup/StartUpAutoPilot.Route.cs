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

    /// <summary>
    /// The buttons to press in the field, by object name; "NAME=text" types the text into the input field of that
    /// name instead. Empty challenges the first boss.
    /// </summary>
    public IReadOnlyList<string> Route { get; set; } = [];

    /// <summary>Why the route stopped short; null while it runs or once it is pressed to its end.</summary>
    public string? RouteFailure { get; private set; }

    private void PressRoute()
    {
        if (_pressed >= Route.Count || RouteFailure is not null) return;
        var (name, typed) = Route[_pressed].Split('=', 2) is [var field, var text] ? (field, text) : (Route[_pressed], null);
        var since = _lookingSince ??= Time.UnscaledTime;
        if (GameObject.Find(name) is { ActiveInHierarchy: true } target && target.GetComponent<Selectable>() is { } button
            && button.IsInteractable() && (typed is null ? button is IPointerClickHandler : button is InputField))
        {
            Debug.Log(typed is null ? $"route: {name} pressed" : $"route: {name} typed");
            if (typed is not null) ((InputField)button).Value = typed;
            else ((IPointerClickHandler)button).OnPointerClick(UiSystem.For(World).Pointer);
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
