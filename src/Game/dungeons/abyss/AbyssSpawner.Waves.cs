using System.Collections;
using System.Numerics;
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Values;

namespace Game.Dungeons.Abyss;

// The frame step: three enemies a frame into the pool, the countdown, and the waves and the boss when due.
public sealed partial class AbyssSpawner
{
    /// <summary>Enemies made a frame while the pool fills.</summary>
    public const int MadePerFrame = 3;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_isEnd) return;
        if (!_hasReady) Fill();
        if (!_isStarted) return;
        var now = Time.TimeAsDouble;
        BossHealthUI.Get.UpdateTime((float)((_aliveTime - now) / _limitTime));
        if (now > _aliveTime)
        {
            _isEnd = true;
            _reward!.Fail("시간 초과");
            _player!.DyingUnit();
            return;
        }
        // A wave started before the pool is whole would place fewer than it needs kills to end.
        if (!_hasReady || !_waves.Due(now)) return;
        if (_waves.BossDue) SpawnBoss();
        else _spawning = StartCoroutine(Spawning());
    }

    private void Fill()
    {
        for (var i = 0; i < MadePerFrame; i++) _waves.AddToPool(Instantiate(_enemy!));
        _hasReady = _waves.PoolComplete;
    }

    /// <summary>One wave: batches of ten around the hero, a moment apart, until the pool has no one left.</summary>
    private IEnumerator Spawning()
    {
        _waves.Started();
        for (var batch = 0; batch < _spawnCountPerWave; batch++)
        {
            if (_waves.Standby.Count == 0)
            {
                _waves.Take();
                yield break;
            }
            Transform.Position = new Vector3(_player!._position, 0);
            for (var i = 0; i < _spawnCountFrame; i++)
            {
                if (_waves.Take() is not { } enemy) yield break;
                enemy.Init(_ap, _hp, SpawnPoint());
            }
            yield return _delay;
        }
    }

    // A point in contact, the likelier the more contacts it has; the world origin with none.
    private Vector2 SpawnPoint()
    {
        if (_triggers.Count == 0) return Vector2.Zero;
        var point = _triggers.Count == 1 ? _triggers[0] : _triggers[GameRandom.Shared.Next(0, _triggers.Count)];
        var at = point.Transform.Position;
        return new Vector2(at.X, at.Y);
    }
}
