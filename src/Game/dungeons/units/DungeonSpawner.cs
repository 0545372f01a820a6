using Engine.Core;
using Game.Battle.UI.Hud;

namespace Game.Dungeons.Units;

/// <summary>Brings a dungeon's master (the magic dungeon's dummy) in a moment after the scene starts, once.</summary>
public sealed class DungeonSpawner : Component
{
    /// <summary>The master's object, switched off until released (scene).</summary>
    public GameObject? _dungeonMaster;

    /// <summary>Seconds from the scene's start to the release.</summary>
    public float _spawnTime = 2;

    private float _waitTime;

    /// <inheritdoc />
    protected override void Start()
    {
        _waitTime = Time.Now + _spawnTime;
        BossHealthUI.Get.Init(1);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!(_waitTime < Time.Now)) return;
        _dungeonMaster!.SetActive(true);
        GameObject.SetActive(false);
    }
}
