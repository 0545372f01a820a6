using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests.Architecture;

/// <summary>
/// Static state that other code can write: a static field that is neither readonly nor const and is visible outside
/// its type (public or internal), or a static auto-property whose setter is. A static property that reads and
/// writes the run's context keeps no state of its own and does not count, nor does a readonly field holding a
/// mutable object (the rule is about what survives from one run to the next through a static, and such a field
/// keeps the one object it was given). Compiler-made caches of lambdas do not count.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>"Type.member" for each writable static in <paramref name="assembly"/>, in order.</summary>
    public static IReadOnlyList<string> WritableIn(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            .SelectMany(t => t.GetFields(Statics).Where(IsWritableFromOutside).Select(f => $"{t.FullName}.{MemberName(f)}"))
            .Order(StringComparer.Ordinal)
            .ToList();

    private static bool IsWritableFromOutside(FieldInfo field)
    {
        if (field.IsInitOnly || field.IsLiteral) return false;
        if (AutoPropertyOf(field) is { } property)
            return property.SetMethod is { IsPrivate: false };
        return !field.IsPrivate && !field.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
    }

    // An auto-property's value lives in a compiler-made field named "<Name>k__BackingField".
    private static PropertyInfo? AutoPropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Statics)
            : null;

    private static string MemberName(FieldInfo field) => AutoPropertyOf(field)?.Name ?? field.Name;
}
