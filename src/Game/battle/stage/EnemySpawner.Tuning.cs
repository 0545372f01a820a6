using Engine.Core;
using Game.Battle.Units;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Stage;

// Scene controls for the spawner; nothing in the game's own flow calls them.
public sealed partial class EnemySpawner
{
    /// <summary>
    /// Sets the number of normal instances (the epic count follows the rate). Raising it again below an earlier
    /// peak first takes idle instances of the scene back into their pools; lowering it destroys nothing.
    /// </summary>
    public void ChangeCapacity(int count)
    {
        var epics = EpicCapacity(count);
        if (_maxCapacity < count && count < _preMaxCapacity) Reclaim(count, epics);
        _maxCapacity = count;
        _hasReady = false;
        _maxEpicCapacity = epics;
        _preMaxCapacity = Math.Max(_preMaxCapacity, count);
    }

    private void Reclaim(int normals, int epics)
    {
        var epicCount = _standbyEpics.Count + _activeEpics.Count;
        var normalCount = _standbyNormals.Count + _activeNormals.Count;
        foreach (var go in World.AllObjects)
        {
            if (go.ActiveSelf || go.GetComponent<EnemyControl>() is not { } enemy) continue;
            if (enemy._type == MonsterType.EnemyEpic)
            {
                if (epicCount >= epics || _standbyEpics.Contains(enemy) || _activeEpics.Contains(enemy)) continue;
                _standbyEpics.Add(enemy);
                epicCount++;
            }
            else if (enemy._type == MonsterType.EnemyNormal && normalCount < normals && !_standbyNormals.Contains(enemy) && !_activeNormals.Contains(enemy))
            {
                _standbyNormals.Add(enemy);
                normalCount++;
            }
        }
    }

    /// <summary>Sets the seconds between waves.</summary>
    public void ChangeDelay(double delay) => _spawnDelay = delay;

    /// <summary>Sets the elite chance in percent; the epic capacity follows.</summary>
    public void ChangeEpicRate(int rate)
    {
        _epicRate = rate;
        ChangeCapacity(_maxCapacity);
    }

    /// <summary>Sets the wave size bound: a wave has 1 to <paramref name="count"/> − 1 enemies.</summary>
    public void ChangeSpawnCount(int count) => _maxSpawnPerFrame = count;
}
