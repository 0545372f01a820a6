using System.Numerics;
using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>Sets the guide hand's particle off the pointed button by a set offset when the hand shows.</summary>
public sealed class GuideHandOffset : Component
{
    /// <summary>The particle moved.</summary>
    public Transform? _particle { get; set; }

    /// <summary>Horizontal offset.</summary>
    public float xOffset { get; set; }

    /// <summary>Vertical offset.</summary>
    public float yOffset { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_particle is { } particle) particle.LocalPosition = new Vector3(xOffset, yOffset, 0);
    }
}
