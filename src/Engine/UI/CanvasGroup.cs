using Engine.Core;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>Fades and switches off touches for a whole subtree at once.</summary>
public sealed class CanvasGroup : Component, IFadeTarget
{
    /// <summary>Creates a group that lets everything below show and take touches.</summary>
    public CanvasGroup() => UiRole = UiRole.CanvasGroup;

    /// <summary>Opacity multiplied into everything below, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes every selectable below it non-interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets touches pass through everything below it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True stops the groups above this one from applying here.</summary>
    public bool IgnoreParentGroups { get; set; }
}
