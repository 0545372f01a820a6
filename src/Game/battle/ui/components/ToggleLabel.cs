using Engine.Core;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>Colours a toggle's label by its state.</summary>
public sealed class ToggleLabel : Component
{
    /// <summary>The label.</summary>
    public Text? _label { get; set; }

    /// <summary>The label's colours: [0] off, [1] on.</summary>
    public Color[] _colors { get; set; } = [Color.White, Color.White];

    /// <summary>Bound to the toggle: the label takes the colour of its state.</summary>
    public void IsOn(bool on)
    {
        if (_label is { } label && _colors.Length >= 2) label.Color = _colors[on ? 1 : 0];
    }
}
