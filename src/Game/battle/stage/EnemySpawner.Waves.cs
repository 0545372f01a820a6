using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Stage;

public sealed partial class EnemySpawner
{
    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!_hasReady && Fill()) return;
        var player = GameContext.Current.TryRegistered<UnitUpdater>()?.Player;
        if (player is null) return;
        Transform.Position = new Vector3(player._position, 0);

        var now = Time.TimeAsDouble;
        if (now < _standbyTime || _bossSpawned || now < _wait) return;
        _wait = now + _spawnDelay;
        if (_boss is not null)
        {
            var at = _triggers.Count > 12 ? _triggers[12].Transform.Position : Transform.Position;
            _boss.Init(MonsterType.EnemyBoss, new Vector2(at.X, at.Y));
            _bossSpawned = true;
            return;
        }
        if (_standbyNormals.Count == 0 && _standbyEpics.Count == 0) return;
        SpawnWave(_activetriggers.Count >= MinUsableTriggers);
    }

    // Filling is spread over steps, one normal and one epic instance per step; true ends the step (the boss).
    private bool Fill()
    {
        var planner = StagePlanner.Get();
        if (_spawnType == MonsterType.EnemyBoss)
        {
            _hasReady = true;
            if (planner.GetBoss is { } bossTemplate) _boss = MakeInstance(bossTemplate);
            return true;
        }
        var normalsFull = _standbyNormals.Count + _activeNormals.Count >= _maxCapacity;
        var epicsFull = _standbyEpics.Count + _activeEpics.Count >= _maxEpicCapacity;
        if (!normalsFull && planner.GetNormal is { } normal) _standbyNormals.Add(MakeInstance(normal));
        if (!epicsFull && planner.GetEpic is { } epic) _standbyEpics.Add(MakeInstance(epic));
        _hasReady = normalsFull && epicsFull;
        return false;
    }

    private static EnemyControl MakeInstance(EnemyControl template)
    {
        var made = Instantiate(template);
        // The templates are stored switched off; an instance waits off until Init switches it on.
        made.GameObject.SetActive(false);
        return made;
    }

    // A wave of 1 to _maxSpawnPerFrame - 1 enemies on a circle of radius 1, either around the world origin or
    // around usable spawn points (kept inside the free view); the size and the angles are cosmetic, the elite roll
    // and the point are rules.
    private void SpawnWave(bool aroundPlayer)
    {
        var random = World.Random;
        var count = random.Range(1, _maxSpawnPerFrame);
        var start = random.Range(0, 360);
        var step = 360 / count;
        var view = Camera.Main is { } camera ? camera.Transform.Position : Transform.Position;
        var seen = new Vector2(view.X, view.Y);
        for (var i = 0; i < count; i++)
        {
            if (_standbyNormals.Count == 0 && _standbyEpics.Count == 0) return;
            var epic = GameRandom.Shared.Next(0, 100) < _epicRate;
            var center = Vector2.Zero;
            if (aroundPlayer)
            {
                var point = _activetriggers[GameRandom.Shared.Next(0, _activetriggers.Count)].Transform.Position;
                center = new Vector2(point.X, point.Y);
            }
            var angle = (start + i * step) * (MathF.PI / 180);
            var at = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The outer rings reach past the screen and under the HUD; an enemy placed there is pulled in to the
            // free view's edge, so it walks in from where the player sees it.
            if (aroundPlayer) at = seen + FieldView.KeepInField(at - seen);
            var (enemy, kind) = TakeFromPool(epic);
            enemy.Init(kind, at);
        }
    }

    private (EnemyControl Enemy, MonsterType Kind) TakeFromPool(bool epic)
    {
        var fromEpics = epic ? _standbyEpics.Count > 0 : _standbyNormals.Count == 0;
        var standby = fromEpics ? _standbyEpics : _standbyNormals;
        var enemy = standby[0];
        standby.RemoveAt(0);
        (fromEpics ? _activeEpics : _activeNormals).Add(enemy);
        return (enemy, fromEpics ? MonsterType.EnemyEpic : MonsterType.EnemyNormal);
    }

    /// <summary>Takes back an enemy that was switched off; the boss and strangers are ignored.</summary>
    public void Standby(EnemyControl control)
    {
        if (_activeNormals.Remove(control))
        {
            if (_standbyNormals.Count < _maxCapacity) _standbyNormals.Add(control);
            return;
        }
        if (_activeEpics.Remove(control) && _standbyEpics.Count < _maxCapacity) _standbyEpics.Add(control);
    }
}
