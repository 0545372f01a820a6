/*
 * Fills the enemy pools and releases batches, driven by the physics step. FixedUpdate tops up the
 * pools through Fill and Copy until both are full; once the start delay and the batch timer allow,
 * Spawn draws enemies through Take and places them on a circle. A drawn enemy moves from a standby
 * list to an active one, and Standby takes it back when it is disabled.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Runs;
using Game.Dungeons.Scenes;
using Game.Platform;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Dungeons.Wave;

// Filling the pools and the batches.
public sealed partial class WaveSpawner
{
    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (_isEnd) return;
        if (!_hasReady) Fill();
        var player = GameContext.Current.TryRegistered<UnitUpdater>()?.Player;
        if (player is null) return;
        // The probes are children of this object, so moving it carries their ring along with the
        // hero.
        Transform.Position = new Vector3(player._position, 0);
        var now = Time.TimeAsDouble;
        if (now < _standbyTime || now < _wait) return;
        // The delay restarts even when nothing stands by, so empty pools cost a whole turn.
        _wait = now + _spawnDelay;
        if (StandbyCount == 0) return;
        Spawn();
    }

    // One normal and one epic copy a step; full is judged on the counts before the step's copies.
    private void Fill()
    {
        var normalsFull = _standbyNormals.Count + _activeNormals.Count >= _maxCapacity;
        var epicsFull = _standbyEpics.Count + _activeEpics.Count >= _maxEpicCapacity;
        if (!normalsFull && _normalEnemy is not null) _standbyNormals.Add(Copy(_normalEnemy));
        if (!epicsFull && _epicEnemy is not null) _standbyEpics.Add(Copy(_epicEnemy));
        // Turns true a step after the last copies, since the counts predate them.
        _hasReady = normalsFull && epicsFull;
    }

    private WEEnemyControl Copy(WEEnemyControl template)
    {
        var made = Instantiate(template);
        made.GameObject.SetActive(false);
        made._spawner = this;
        return made;
    }

    // The probes on the ground are the active ones; around the hero when enough of them are.
    private void Spawn()
    {
        _activetriggers.Clear();
        foreach (var probe in _triggers)
            if (DungeonArena.OnGround(Flat(probe.Position))) _activetriggers.Add(probe);
        var aroundPlayer = _activetriggers.Count >= MinActiveTriggers;
        var random = World.Random;
        var count = SpawnBatches.WaveBatch(random.Range(1, _maxSpawnPerFrame), _maxSpawnPerFrame, StandbyCount);
        var start = random.Range(0, 360);
        // Whole degrees: a batch of 4 is spaced by 90, so a start of 10 gives 10, 100, 190 and
        // 280.
        var step = 360 / count;
        for (var i = 0; i < count; i++)
        {
            if (StandbyCount == 0) return;
            var epic = GameRandom.Shared.Next(0, 100) < _epicRate;
            var center = aroundPlayer ? Flat(_activetriggers[GameRandom.Shared.Next(0, _activetriggers.Count)].Position) : Vector2.Zero;
            var angle = (start + i * step) * (MathF.PI / 180);
            var (enemy, kind) = Take(epic);
            enemy.Init(kind, center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    /// <summary>
    /// Falls back to the other pool when the wanted one is empty; at least one enemy must stand by,
    /// or taking the first throws.
    /// </summary>
    private (WEEnemyControl Enemy, MonsterType Kind) Take(bool epic)
    {
        var fromEpics = epic ? _standbyEpics.Count > 0 : _standbyNormals.Count == 0;
        var standby = fromEpics ? _standbyEpics : _standbyNormals;
        var enemy = standby[0];
        standby.RemoveAt(0);
        (fromEpics ? _activeEpics : _activeNormals).Add(enemy);
        return (enemy, fromEpics ? MonsterType.EnemyEpic : MonsterType.EnemyNormal);
    }

    private static Vector2 Flat(Vector3 at) => new(at.X, at.Y);
}
