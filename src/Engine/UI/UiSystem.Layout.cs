using System.Numerics;

namespace Engine.UI;

public sealed partial class UiSystem
{
    private int _layoutEpoch;
    private Vector2 _layoutScreen;

    /// <summary>Layout groups and content size fitters that did their work so far (a frame in which nothing changed adds none).</summary>
    internal int LayoutsApplied { get; private set; }

    /// <summary>
    /// Something that sizes every rectangle changed (the screen, a canvas, the text measurer): every layout controller
    /// works again at its next walk.
    /// </summary>
    internal void NewLayoutEpoch() => _layoutEpoch++;
}
