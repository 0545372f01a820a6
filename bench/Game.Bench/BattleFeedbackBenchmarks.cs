using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Bench;

/// <summary>
/// What the battle's feedback costs: making every generated clip at start, a frame of the damage numbers with a
/// full screen of them alive, and one dash splash resolved on twenty enemies (rolls, factors, numbers, effects).
/// </summary>
[MemoryDiagnoser]
public class BattleFeedbackBenchmarks
{
    private HeadlessHost _host = null!;
    private DamageDisplayer _displayer = null!;
    private Transform _at = null!;
    private PlayerBasicControl _hero = null!;
    private List<EnemyControl> _enemies = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        GameRandom.UseSeed(42);
        _host = new HeadlessHost();
        FieldFixture.Install(_host.World, FieldFixture.StageChart.Replace("\"eMobHp\":\"120\"", "\"eMobHp\":\"1000000000000\""));
        SoundManager.Create();
        _displayer = DamageDisplayer.Get()!;
        _at = new GameObject("Hit").Transform;
        for (var i = 0; i < 200; i++) _displayer.SpawnDamage(_at, new Damage(DamageType.Critical, new Stat(1.5e12 + i)));
        _hero = UnitTemplates.Hero();
        _hero.GameObject.SetActive(true);
        _hero.Birth();
        _enemies = [];
        for (var i = 0; i < 20; i++)
        {
            var enemy = UnitTemplates.Enemy(MonsterType.EnemyNormal);
            enemy.Init(MonsterType.EnemyNormal, new Vector2(i * 0.1f, 0));
            enemy.Birth();
            _enemies.Add(enemy);
        }
    }

    /// <summary>Every interface sound, music track and hit group, as the sound manager makes them at start.</summary>
    [Benchmark]
    public int GenerateAllClips()
    {
        var samples = 0;
        for (var n = 0; n < SoundLibrary.UiCount; n++) samples += SoundLibrary.Ui(n).Length;
        for (var n = 0; n < SoundLibrary.MusicCount; n++) samples += SoundLibrary.Music(n).Length;
        for (var n = 0; n < SoundLibrary.HitGroupCount; n++) samples += SoundLibrary.Hits(n).Sum(c => c.Length);
        return samples;
    }

    /// <summary>One new number and one frame of the numbers' rise and fade, with about 200 alive.</summary>
    [Benchmark]
    public void DamageNumbersFrame()
    {
        _displayer.SpawnDamage(_at, new Damage(DamageType.Normal, new Stat(123456789)));
        _host.Step();
    }

    /// <summary>A dash splash on twenty enemies that survive it.</summary>
    [Benchmark]
    public void GroupHitOnTwenty() => _hero.Hit(SkillType.Dash, _enemies);
}
