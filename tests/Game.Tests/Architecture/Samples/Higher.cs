/*
 * Supplies four types that Caller in the Lower samples uses, each differently.
 */
namespace Game.Tests.Architecture.Samples.Higher;

internal static class Target
{
    public static int Value => 0;
}

internal static class Other
{
    public static int Count => 1;
}

internal sealed class Third
{
    public static Third Make() => new();
}

internal sealed class Fourth;
