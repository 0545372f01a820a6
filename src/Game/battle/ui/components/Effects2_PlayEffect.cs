using Engine.Core;
using Engine.Input;

namespace Game.Battle.UI.Components;

/// <summary>An effect preview aid: the space key spawns every effect at its spawn location.</summary>
public sealed class Effects2_PlayEffect : Component
{
    /// <summary>The effect templates.</summary>
    public List<GameObject> m_Effects { get; } = [];

    /// <summary>Where each effect appears, one per effect.</summary>
    public List<Transform> m_SpawnLocations { get; } = [];

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Space)) return;
        var count = Math.Min(m_Effects.Count, m_SpawnLocations.Count);
        for (var i = 0; i < count; i++)
            Instantiate(m_Effects[i], m_SpawnLocations[i].Position, Transform.Rotation);
    }
}
