using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Platform.UI;

/// <summary>A raised button with a dark overlay shown exactly while the button takes no press.</summary>
/// <param name="Button">The button.</param>
/// <param name="Dim">The overlay, named after the button with "Dim".</param>
public sealed record DimmedButton(Button Button, GameObject Dim)
{
    /// <summary>Builds the button as <see cref="UiKit.Button"/> does, with its overlay, taking presses.</summary>
    public static DimmedButton Create(Component parent, string name, string label, ButtonTone tone, Vector2 size, Action press)
    {
        var button = UiKit.Button(parent, name, label, tone, size: size);
        var dim = UiFactory.Image(name + "Dim", button, size - new Vector2(0, UiStyle.ButtonLip), UiStyle.Dim.Fade(0.45f),
            default, ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;
        dim.GameObject.SetActive(false);
        button.OnClick.AddListener(press);
        return new DimmedButton(button, dim.GameObject);
    }

    /// <summary>Whether the button takes a press.</summary>
    public bool Enabled
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            Dim.SetActive(!value);
        }
    }

    /// <summary>Shows or hides the whole button, lip and overlay with it.</summary>
    public void Show(bool shown) => Button.Transform.Parent!.GameObject.SetActive(shown);

    /// <summary>The button's label.</summary>
    public Text Label => Button.GetComponentInChildren<Text>(includeInactive: true)!;
}
