namespace Engine.UI;

/// <summary>Whether a content size fitter sets an axis.</summary>
public enum FitMode
{
    Unconstrained,
    PreferredSize,
}
