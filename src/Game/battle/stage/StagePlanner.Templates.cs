using Game.Battle.Units;

namespace Game.Battle.Stage;

// The enemy templates of the stages and the map of the active scene, as the units and the spawner ask for them.
public sealed partial class StagePlanner
{
    private readonly List<EnemyControl?> _normals = [];
    private readonly List<EnemyControl?> _epics = [];
    private readonly List<EnemyControl?> _bosses = [];

    /// <summary>The normal enemy templates, indexed by the stage chart's "mobId".</summary>
    public List<EnemyControl?> Normals => _normals;

    /// <summary>The epic enemy templates, indexed by the stage chart's "epicId".</summary>
    public List<EnemyControl?> Epics => _epics;

    /// <summary>The boss templates, indexed by the stage chart's "bossId".</summary>
    public List<EnemyControl?> Bosses => _bosses;

    /// <summary>The current stage's normal enemy template, or null when the chart names none that exists.</summary>
    public EnemyControl? GetNormal => Template(_normals, Current.monsterId);

    /// <summary>The current stage's epic enemy template, or null.</summary>
    public EnemyControl? GetEpic => Template(_epics, Current.epicId);

    /// <summary>The current stage's boss template, or null.</summary>
    public EnemyControl? GetBoss => Template(_bosses, Current.bossId);

    /// <summary>The map of the active scene, or null when it has none.</summary>
    public MapInfo? CurrentMapInfo
    {
        get
        {
            var index = MapIndex(SceneNumber);
            return index >= 0 && index < _maps.Count ? _maps[index]?.GetComponent<MapInfo>() : null;
        }
    }

    private static EnemyControl? Template(List<EnemyControl?> templates, int id) =>
        id >= 0 && id < templates.Count ? templates[id] : null;
}
