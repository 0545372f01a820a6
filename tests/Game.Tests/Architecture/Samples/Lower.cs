using Game.Tests.Architecture.Samples.Higher;

namespace Game.Tests.Architecture.Samples.Lower;

/// <summary>Uses four higher types in the ways the compiler hides: a member call, a closure, a routine, a type argument.</summary>
internal sealed class Caller
{
    public static int Direct() => Target.Value;

    public static Func<int> InClosure(int x) => () => x + Other.Count;

    public static IEnumerable<int> InRoutine()
    {
        yield return Third.Make().GetHashCode();
    }

    public static List<Fourth> AsTypeArgument() => [];
}

/// <summary>Uses nothing above it.</summary>
internal sealed class Bystander
{
    public static int Own() => 1;
}
