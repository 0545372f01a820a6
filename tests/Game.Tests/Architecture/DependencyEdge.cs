namespace Game.Tests.Architecture;

/// <summary>One type using another, both named by their outermost declaring type.</summary>
internal sealed record DependencyEdge(string From, string To)
{
    public override string ToString() => $"{From} -> {To}";
}
