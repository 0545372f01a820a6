using Engine.Core;

namespace Game.Battle.Stage;

/// <summary>A map of a battle scene: where the player starts and the box touch steering keeps the hero in.</summary>
public sealed class MapInfo : Component
{
    /// <summary>Where the player unit starts.</summary>
    internal Transform? _center;

    /// <summary>
    /// The movement box: element 0 gives the left edge (x) and the top edge (y), element 1 the right edge (x),
    /// element 2 the bottom edge (y).
    /// </summary>
    internal Transform[] _playerEdges = [];

    /// <summary>Where the player unit starts.</summary>
    public Transform? Center => _center;

    /// <summary>The three edge markers of the movement box.</summary>
    public IReadOnlyList<Transform> PlayerEdges => _playerEdges;

    /// <summary>Sets the start and the edge markers (scene building).</summary>
    public void Set(Transform center, Transform[] playerEdges)
    {
        if (playerEdges.Length < 3) throw new ArgumentException("A map needs at least three edge markers.", nameof(playerEdges));
        _center = center;
        _playerEdges = playerEdges;
    }
}
