using Engine.Scenes;
using Game.Platform;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Scenes;

/// <summary>
/// The dungeons' scenes by kind: each dungeon mode registers the builder of its scene once per run, and the boot
/// puts a registered builder at the kind's build index (4 to 11). A kind without one keeps an empty scene, and its
/// entry panel shows the enter button dimmed.
/// </summary>
public sealed partial class DungeonScenes
{
    /// <summary>The build index of the first dungeon scene.</summary>
    public const int FirstBuildIndex = 4;

    /// <summary>The kinds in the order of their build indices, from <see cref="FirstBuildIndex"/>.</summary>
    public static readonly IReadOnlyList<DungeonType> Kinds =
    [
        DungeonType.MagicDungeon, DungeonType.WaveOfEvil, DungeonType.ReinforceDungeon, DungeonType.GoldDungeon,
        DungeonType.EvolutionDungeon, DungeonType.AbilityDungeon, DungeonType.TierDungoen, DungeonType.AbyssDungeon,
    ];

    private readonly Dictionary<DungeonType, Func<Scene>> _builders = [];

    /// <summary>The run's registrations.</summary>
    public static DungeonScenes Current => GameContext.Current.Get<DungeonScenes>();

    /// <summary>The build index of <paramref name="kind"/>'s scene.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="kind"/> names no dungeon.</exception>
    public static int BuildIndex(DungeonType kind)
    {
        var position = IndexOf(kind);
        return position < 0 ? throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a dungeon") : FirstBuildIndex + position;
    }

    /// <summary>Registers the builder of <paramref name="kind"/>'s scene.</summary>
    /// <exception cref="InvalidOperationException">The kind has a builder already.</exception>
    public void Register(DungeonType kind, Func<Scene> build)
    {
        BuildIndex(kind);
        if (!_builders.TryAdd(kind, build))
            throw new InvalidOperationException($"Two scene builders for the dungeon {kind}: each dungeon kind registers its scene once.");
    }

    /// <summary>Whether <paramref name="kind"/>'s scene is registered, so that it can be entered.</summary>
    public bool Has(DungeonType kind) => _builders.ContainsKey(kind);

    /// <summary>A new scene for <paramref name="buildIndex"/>; null when no dungeon registered one there.</summary>
    public Scene? Build(int buildIndex)
    {
        var position = buildIndex - FirstBuildIndex;
        if (position < 0 || position >= Kinds.Count) return null;
        return _builders.TryGetValue(Kinds[position], out var build) ? build() : null;
    }

    private static int IndexOf(DungeonType kind)
    {
        for (var i = 0; i < Kinds.Count; i++)
            if (Kinds[i] == kind) return i;
        return -1;
    }
}
