using System.Collections.Concurrent;
using System.Reflection;
using NetArchTest.Rules;

namespace Game.Tests.Architecture;

/// <summary>
/// The dependencies of types in some namespaces on types in others, one edge per pair. The rule engine explains a
/// failing type by its first offending dependency only, so each failing type is asked again for every type it uses.
/// </summary>
internal static class DependencyEdges
{
    private static readonly ConcurrentDictionary<Assembly, Types> Loaded = new();

    public static IReadOnlyList<DependencyEdge> Between(Assembly assembly, string[] from, string[] to)
    {
        if (from.Length == 0 || to.Length == 0)
            return [];
        var result = From(assembly, from).ShouldNot().HaveDependencyOnAny(to).GetResult();
        if (result.IsSuccessful)
            return [];
        return result.FailingTypes
            .SelectMany(source => UsedBy(assembly, source.FullName)
                .Where(used => to.Any(ns => InNamespace(used.FullName!, ns)))
                .Select(used => new DependencyEdge(Outermost(source.FullName), Outermost(used.FullName!))))
            .Distinct()
            .OrderBy(e => e.From, StringComparer.Ordinal).ThenBy(e => e.To, StringComparer.Ordinal)
            .ToList();
    }

    // Loading an assembly's types is the slow part; the loaded set does not change, so it is shared.
    private static Types Of(Assembly assembly) => Loaded.GetOrAdd(assembly, a => Types.InAssembly(a));

    private static PredicateList From(Assembly assembly, string[] namespaces)
    {
        var selection = Of(assembly).That().ResideInNamespace(namespaces[0]);
        foreach (var ns in namespaces.Skip(1))
            selection = selection.Or().ResideInNamespace(ns);
        return selection;
    }

    private static IEnumerable<Type> UsedBy(Assembly assembly, string user) =>
        Of(assembly).That().AreUsedByAny(user).GetTypes().Select(t => t.ReflectionType);

    private static bool InNamespace(string fullName, string ns) =>
        fullName.StartsWith(ns + ".", StringComparison.Ordinal);

    /// <summary>Nested and compiler-made types (closures, routines) count as their declaring type.</summary>
    private static string Outermost(string fullName)
    {
        var end = fullName.IndexOfAny(['/', '+', '<', '`']);
        return end < 0 ? fullName : fullName[..end];
    }
}
