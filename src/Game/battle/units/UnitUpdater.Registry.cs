using System.Numerics;
using Engine.Core;

namespace Game.Battle.Units;

public sealed partial class UnitUpdater
{
    /// <summary>
    /// Registers a player unit at the front; the enemies' common target becomes the earliest registered player
    /// still present. Always true.
    /// </summary>
    public bool AddPlayer(PlayerBasicControl control)
    {
        _players.Insert(0, control);
        EnemyControl.CommonTarget = _players[^1];
        return true;
    }

    /// <summary>
    /// Unregisters a player unit; false when it was not registered. Removing the common target leaves the enemies
    /// without one, even when another player remains.
    /// </summary>
    public bool RemovePlayer(PlayerBasicControl control)
    {
        var index = _players.IndexOf(control);
        if (index < 0) return false;
        if (EnemyControl.CommonTarget == control) EnemyControl.CommonTarget = null;
        _players.RemoveAt(index);
        return true;
    }

    /// <summary>Registers an enemy at the end unless it is registered already.</summary>
    public void AddEnemy(EnemyControl control)
    {
        if (!_enemies.Contains(control)) _enemies.Add(control);
    }

    /// <summary>Unregisters an enemy if it is registered.</summary>
    public void RemoveEnemy(EnemyControl control) => _enemies.Remove(control);

    /// <summary>
    /// The registered enemy nearest <paramref name="position"/> by squared distance, the earlier registered on a tie;
    /// null when none is registered. Status is not looked at.
    /// </summary>
    public EnemyControl? ClosestEnemy(Vector2 position)
    {
        EnemyControl? best = null;
        var bestDistance = float.MaxValue;
        foreach (var enemy in _enemies)
        {
            var d = Vector2.DistanceSquared(enemy._position, position);
            if (best is not null && d >= bestDistance) continue;
            best = enemy;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>
    /// The nearest registered enemy but the first (a dungeon's crystal registers first), with its distance; null
    /// and the largest finite float with fewer than two registered enemies.
    /// </summary>
    public EnemyControl? ClosestEnemyExceptCrystal(Vector2 position, out float minDist)
    {
        minDist = float.MaxValue;
        EnemyControl? best = null;
        for (var i = 1; i < _enemies.Count; i++)
        {
            var d = Vector2.Distance(_enemies[i]._position, position);
            if (best is not null && d >= minDist) continue;
            best = _enemies[i];
            minDist = d;
        }
        return best;
    }

    /// <summary>The registered enemy whose own object is <paramref name="go"/>, or null.</summary>
    public EnemyControl? FindEnemy(GameObject? go)
    {
        if (go is null) return null;
        foreach (var enemy in _enemies)
            if (enemy.GameObject == go) return enemy;
        return null;
    }
}
