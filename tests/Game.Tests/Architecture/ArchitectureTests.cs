/*
 * Holds the assemblies to rules about layers, static state and single-instance accessors. The
 * first three tests run the searches of DependencyEdges, StaticState and NullableAccessors on the
 * types under the Samples namespace, where the right answers are known. The others run those
 * searches on real assemblies and pass when they return nothing. The samples thus show that an
 * empty result is not just a search that finds nothing.
 */
using System.Reflection;

namespace Game.Tests.Architecture;

public sealed class ArchitectureTests
{
    private const string Samples = "Game.Tests.Architecture.Samples";

    [Fact]
    public void The_search_finds_every_use_not_only_the_first()
    {
        var edges = DependencyEdges.Between(typeof(ArchitectureTests).Assembly, [Samples + ".Lower"], [Samples + ".Higher"]);

        // Between sorts by ordinal name and cuts nested names back to the outer type, so uses
        // inside the closure and the iterator also appear as Caller. Bystander uses nothing higher
        // and is absent.
        Assert.Equal(
            ["Caller -> Fourth", "Caller -> Other", "Caller -> Target", "Caller -> Third"],
            edges.Select(e => $"{e.From.Split('.')[^1]} -> {e.To.Split('.')[^1]}"));
    }

    [Fact]
    public void Writable_statics_are_fields_and_auto_properties_others_can_set()
    {
        var found = StaticState.WritableIn(typeof(ArchitectureTests).Assembly).Where(s => s.StartsWith(Samples + ".", StringComparison.Ordinal));

        Assert.Equal(["AutoProperty", "Field", "InternalField"], found.Select(s => s.Split('.')[^1]));
    }

    [Fact]
    public void Nullable_accessors_are_static_properties_and_gets_that_may_hand_out_their_own_type_as_nothing()
    {
        var found = NullableAccessors.In(typeof(ArchitectureTests).Assembly).Where(s => s.StartsWith(Samples + ".", StringComparison.Ordinal));

        // Load fails the name check, Sure is not nullable, and OtherType is a string rather than
        // its declaring type.
        Assert.Equal(["Get()", "Maybe"], found.Select(s => s.Split('.')[^1]));
    }

    [Fact]
    public void No_single_instance_is_handed_out_as_maybe_nothing()
    {
        var found = NullableAccessors.In(GameLayers.Game);

        AssertNone("accessors that may hand out nothing (read the run's context with TryRegistered instead)", found, s => s);
    }

    [Fact]
    public void No_type_uses_a_type_of_a_higher_layer()
    {
        var found = GameLayers.UpwardEdges();

        AssertNone("uses of a higher layer", found, e => $"{e}   ({GameLayers.LayerOf(e.From)} -> {GameLayers.LayerOf(e.To)})");
    }

    [Theory]
    [InlineData("Engine")]
    [InlineData("Backend")]
    public void The_engine_and_the_backend_know_nothing_of_the_game(string assemblyName)
    {
        var assembly = Assembly.Load(assemblyName);
        // Types without a namespace give null here, which cannot equal "Game".
        var rootNamespaces = assembly.GetTypes().Select(t => t.Namespace?.Split('.')[0]).Distinct().ToArray();
        Assert.DoesNotContain("Game", rootNamespaces);

        var uses = DependencyEdges.Between(assembly, [assemblyName], ["Game"]);

        Assert.True(uses.Count == 0, $"{assemblyName} uses the game:\n  " + string.Join("\n  ", uses));
    }

    [Fact]
    public void The_game_keeps_no_static_state_that_other_code_can_write()
    {
        var found = StaticState.WritableIn(GameLayers.Game);

        AssertNone("writable statics", found, s => s);
    }

    private static void AssertNone<T>(string what, IReadOnlyCollection<T> found, Func<T, string> show) =>
        Assert.True(found.Count == 0, $"Found {what}:\n  " + string.Join("\n  ", found.Select(show)));
}
