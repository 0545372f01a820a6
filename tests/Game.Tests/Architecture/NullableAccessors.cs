using System.Reflection;

namespace Game.Tests.Architecture;

/// <summary>
/// Accessors of a single instance that may hand out nothing: a public static property, or a public static
/// parameterless <c>Get</c>, whose type is its own declaring type and is marked nullable. A lookup that finds nothing
/// must fail, naming the type; a caller that may go without reads the run's context with its nullable form.
/// </summary>
internal static class NullableAccessors
{
    private const BindingFlags PublicStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>"Type.member" for each such accessor in <paramref name="assembly"/>, in order.</summary>
    public static IReadOnlyList<string> In(Assembly assembly)
    {
        var nullability = new NullabilityInfoContext();
        return assembly.GetTypes()
            .SelectMany(t => t.GetProperties(PublicStatics).Where(p => p.PropertyType == t && p.GetMethod is { IsPublic: true }
                    && nullability.Create(p).ReadState == NullabilityState.Nullable).Select(p => $"{t.FullName}.{p.Name}")
                .Concat(t.GetMethods(PublicStatics).Where(m => m.Name == "Get" && m.ReturnType == t && m.GetParameters().Length == 0
                    && nullability.Create(m.ReturnParameter).ReadState == NullabilityState.Nullable).Select(m => $"{t.FullName}.{m.Name}()")))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
