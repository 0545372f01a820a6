using Engine.Core;

namespace Game.Battle.Stage;

// The maps of the scenes: entries 1 to 7 are the field maps by main stage, 8 to 15 the dungeon maps. Exactly the
// active scene's map is shown.
public sealed partial class StagePlanner
{
    private readonly List<GameObject?> _maps = [];

    /// <summary>The map objects by map index (index 0 unused), set when the planner is built.</summary>
    public List<GameObject?> Maps => _maps;

    /// <summary>
    /// The map index of a scene: the current main stage (1 to 7) for the field and boss stages, the dungeon's own
    /// map for a dungeon, 0 (all maps off) for the first scenes and −1 (maps left as they are) above the dungeons.
    /// </summary>
    public int MapIndex(int buildIndex) => buildIndex switch
    {
        0 or 1 => 0,
        FieldScene or BossScene => (int)_currentMain.Get,
        4 => 9,
        5 => 10,
        6 => 15,
        7 => 8,
        8 => 13,
        9 => 11,
        10 => 14,
        11 => 12,
        _ => -1,
    };

    private void ShowMap(int buildIndex)
    {
        var index = MapIndex(buildIndex);
        if (index < 0) return;
        for (var i = 0; i < _maps.Count; i++) _maps[i]?.SetActive(i == index);
    }
}
