/*
 * Checks the registry that maps a dungeon kind to a scene builder and a fixed build index. A test
 * registers one builder or the shipped set, then asks for a scene by index, which is the number
 * DungeonScenes.BuildIndex gives for the kind. Each test makes its own registry, so registrations
 * do not carry over.
 */
using Game.Dungeons.Scenes;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

public sealed class DungeonScenesTests
{
    [Fact]
    public void A_second_builder_for_one_kind_is_refused_naming_the_kind()
    {
        var scenes = new DungeonScenes();
        scenes.RegisterShipped();

        // MagicDungeon already has a builder from RegisterShipped, so this second one must throw
        // instead of replacing it.
        var error = Assert.Throws<InvalidOperationException>(() => scenes.Register(DungeonType.MagicDungeon, () => new MagicDungeonScene()));

        Assert.Contains("MagicDungeon", error.Message);
    }

    [Theory]
    [InlineData(DungeonType.MagicDungeon, 4)]
    [InlineData(DungeonType.WaveOfEvil, 5)]
    [InlineData(DungeonType.GoldDungeon, 7)]
    [InlineData(DungeonType.AbyssDungeon, 11)]
    public void Each_kind_has_the_build_index_of_its_route(DungeonType kind, int index) =>
        Assert.Equal(index, DungeonScenes.BuildIndex(kind));

    [Fact]
    public void Only_a_registered_kind_builds_its_scene_and_counts_as_playable()
    {
        var scenes = new DungeonScenes();
        scenes.Register(DungeonType.MagicDungeon, () => new MagicDungeonScene());

        Assert.IsType<MagicDungeonScene>(scenes.Build(4));
        // Index 5 is WaveOfEvil's, which has no builder in this registry. Build answers null for
        // it, and for index 3, without throwing.
        Assert.Null(scenes.Build(5));
        Assert.Null(scenes.Build(3));
        Assert.Equal((true, false), (scenes.Has(DungeonType.MagicDungeon), scenes.Has(DungeonType.WaveOfEvil)));
    }

    [Theory]
    [InlineData(DungeonType.WaveOfEvil, typeof(Game.Dungeons.Wave.WaveOfEvilScene))]
    [InlineData(DungeonType.ReinforceDungeon, typeof(Game.Dungeons.Reinforce.ReinforceScene))]
    [InlineData(DungeonType.GoldDungeon, typeof(Game.Dungeons.Gold.GoldDungeonScene))]
    [InlineData(DungeonType.TierDungoen, typeof(Game.Dungeons.Tier.TierDungeonScene))]
    public void The_shipped_modes_build_their_scene_at_their_kind_s_index(DungeonType kind, Type scene)
    {
        var scenes = new DungeonScenes();
        scenes.RegisterShipped();

        // Going through BuildIndex ties the two mappings together: a builder stored under another
        // kind's index would give the wrong scene type.
        Assert.IsType(scene, scenes.Build(DungeonScenes.BuildIndex(kind)));
    }
}
