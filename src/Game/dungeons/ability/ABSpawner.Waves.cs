using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Values;

namespace Game.Dungeons.Ability;

// The frame step: the pool grows by one enemy a frame, the hold counts down, waves start on their beat, and the
// time-up with the crystal standing pays the clear.
public sealed partial class ABSpawner
{
    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_isEnded) return;
        if (!_hasReady) Fill();
        if (!_isStated) return;
        var now = Time.TimeAsDouble;
        BossHealthUI.Get.UpdateTime((float)((_aliveTime - now) / _limitTime));
        if (now > _aliveTime)
        {
            if (_crystal!.Alive) Clear();
            End();
            return;
        }
        if (now >= _spawnTime) _spawning = StartCoroutine(Spawning());
    }

    private void Fill()
    {
        var full = _standbyList.Count + _activeList.Count >= _maxEnemyCount;
        if (!full)
        {
            _standbyList.Add(Instantiate(_enemy!));
            _made++;
        }
        _hasReady = full;
    }

    private void Clear()
    {
        var progress = DungeonInfoManager.Get();
        progress.ClearAbilityDungeon(out var level, out var reward);
        var tickets = progress.GetRemainTicket(DungeonInfoManager.DungeonType.AbilityDungeon);
        _reward!.Clear(level.ToString(CultureInfo.InvariantCulture), Stat.UlongToString(reward, 2, true), tickets);
        foreach (var enemy in _activeList)
            if (enemy.Alive) enemy.DyingUnit();
    }

    /// <summary>One wave: bursts of one enemy on each of the twelve points, each on a ring the shared generator picks.</summary>
    private IEnumerator Spawning()
    {
        _spawnTime = Time.TimeAsDouble + _spawnFrequency;
        for (var burst = 0; burst < _maxSpawnCount; burst++)
        {
            for (var k = 0; k < RingSize; k++)
            {
                if (_standbyList.Count == 0) yield break;
                var ring = GameRandom.Shared.Next(0, RingCount);
                var at = _spawnPositions[k + RingSize * ring].Position;
                var enemy = _standbyList[0];
                _standbyList.RemoveAt(0);
                _activeList.Add(enemy);
                enemy.Init(_ap, _hp, new Vector2(at.X, at.Y));
            }
            yield return _delay;
        }
    }
}
