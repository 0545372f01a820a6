using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>An effect preview aid: switches its objects off for a frame and on again, over and over.</summary>
public sealed class Demo : Component
{
    /// <summary>Seconds between replays.</summary>
    public float it_time { get; set; } = 1.5f;

    /// <summary>The replayed objects.</summary>
    public List<Transform> eachTransforms { get; } = [];

    /// <inheritdoc/>
    protected override void Start() => StartCoroutine(Replay());

    private System.Collections.IEnumerator Replay()
    {
        while (true)
        {
            foreach (var t in eachTransforms) t.GameObject.SetActive(false);
            yield return null;
            foreach (var t in eachTransforms) t.GameObject.SetActive(true);
            yield return new WaitForSeconds(it_time);
        }
    }
}
