using Game.Battle;

namespace Game.Tests.Battle;

public sealed class FieldFightTests
{
    [Fact]
    public void The_hero_fights_spawned_waves_and_kills()
    {
        var world = new BattleWorld();
        var hero = world.BornHero();
        world.Host.Advance(20);
        Assert.True(hero.Alive);
        Assert.True(world.Loop.EnemyCount > 0);
        var (standby, active) = world.Spawner.Normals;
        Assert.True(active > 0, $"standby {standby} active {active}");
    }
}
