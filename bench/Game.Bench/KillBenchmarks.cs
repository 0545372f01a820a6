using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Bench;

/// <summary>
/// What kills cost the hero: settling them (healing, mana, pay) and reporting them to the progress consumers,
/// subscribed as the boot subscribes them. The field frame's enemies never fall, so it does not measure this.
/// </summary>
[MemoryDiagnoser]
public class KillBenchmarks
{
    private const int Enemies = 10;
    private readonly List<EnemyControl> _enemies = new(Enemies);
    private HeadlessHost _host = null!;
    private PlayerBasicControl _hero = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProgressSubscriptions.Subscribe(GameContext.Begin().Events);
        GameRandom.UseSeed(42);
        _host = new HeadlessHost();
        FieldFixture.Install(_host.World, FieldFixture.StageChart
            .Replace("\"eMobHp\":\"250\"", "\"eMobHp\":\"1\"")
            .Replace("\"eEpicHp\":\"1500\"", "\"eEpicHp\":\"1\""));
        _hero = UnitTemplates.Hero();
        _hero.GameObject.SetActive(true);
        _hero.Birth();
        for (var i = 0; i < Enemies; i++)
        {
            var kind = i % 5 == 0 ? MonsterType.EnemyEpic : MonsterType.EnemyNormal;
            var enemy = UnitTemplates.Enemy(kind);
            enemy.Init(kind, new Vector2(i * 0.1f, 0));
            _enemies.Add(enemy);
        }
    }

    /// <summary>Ten enemies, two of them epic, killed by one dash splash and settled together.</summary>
    [Benchmark]
    public void GroupKill()
    {
        foreach (var enemy in _enemies) enemy.Birth();
        _hero.Hit(SkillType.Dash, _enemies);
    }

    /// <summary>Ten enemies killed one hit at a time, each settled on its own.</summary>
    [Benchmark]
    public void SingleKills()
    {
        foreach (var enemy in _enemies)
        {
            enemy.Birth();
            _hero.Hit(SkillType.Dash, enemy);
        }
    }
}
