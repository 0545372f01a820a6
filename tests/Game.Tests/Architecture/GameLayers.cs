using System.Reflection;

namespace Game.Tests.Architecture;

/// <summary>The layers of the game assembly, lowest first; a type belongs to the layer of its namespace's first part.</summary>
internal static class GameLayers
{
    public sealed record Layer(string Name, string[] Namespaces);

    public static readonly Assembly Game = typeof(global::Game.Platform.GameContext).Assembly;

    public static readonly Layer[] All =
    [
        new("values and platform", ["Game.Core", "Game.Platform"]),
        new("persistence and service windows", ["Game.Data", "Game.Windows"]),
        new("features", ["Game.Battle", "Game.Gear", "Game.Growth", "Game.Dungeons", "Game.Shop", "Game.Offers", "Game.Community"]),
        new("start-up", ["Game.StartUp"]),
    ];

    /// <summary>Every use of a type of a higher layer by a type of a lower one.</summary>
    public static IReadOnlyList<DependencyEdge> UpwardEdges() =>
        All.SelectMany((layer, i) => DependencyEdges.Between(Game, layer.Namespaces, Above(i))).ToList();

    /// <summary>The name of the layer <paramref name="fullName"/> belongs to.</summary>
    public static string LayerOf(string fullName) =>
        All.FirstOrDefault(l => l.Namespaces.Any(ns => fullName.StartsWith(ns + ".", StringComparison.Ordinal)))?.Name ?? "no layer";

    private static string[] Above(int index) => All.Skip(index + 1).SelectMany(l => l.Namespaces).ToArray();
}
