using System.Collections;
using Engine.Core;
using Engine.Scenes;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.StartUp.Connection;

namespace Game.StartUp.Story;

/// <summary>
/// One page of the intro story: it brings its elements in one after another, waits for each to settle, then runs
/// its completion (the next page, or the story's end).
/// </summary>
public sealed class StoryOrder : Component
{
    /// <summary>The interface sound of the story's buttons.</summary>
    public const int ButtonSound = 2;

    /// <summary>The page's animated elements in showing order; each is switched off until its turn.</summary>
    public List<StoryLogic> storyObject { get; } = [];

    /// <summary>The current element has settled.</summary>
    public bool isNext { get; set; }

    /// <summary>The page's completion, bound when the scene is built.</summary>
    public Action? successevent { get; set; }

    /// <summary>Seconds before the first element.</summary>
    public float pageStartTime { get; set; } = 0.2f;

    /// <summary>Seconds after the last element before the completion.</summary>
    public float pageEndTime { get; set; } = 1f;

    /// <summary>Index of the element being shown.</summary>
    public int curorder { get; private set; }

    private Coroutine? _sequence;

    /// <inheritdoc/>
    protected override void Start() => _sequence = StartCoroutine(Sequence());

    /// <summary>Marks the current element settled, for a tap-to-continue control.</summary>
    public void SetBtn() => isNext = true;

    /// <summary>The next button: leaves the page at once, counted as a press.</summary>
    public void NextBtn()
    {
        StoryChecker.SkipClick++;
        PlaySound();
        if (_sequence is { } sequence) StopCoroutine(sequence);
        _sequence = null;
        successevent?.Invoke();
    }

    /// <summary>The skip button: the story ends, reported as skipped.</summary>
    public void SkipCheckBtn() => Finish(skipped: true);

    /// <summary>The story's end, bound to the last page's completion: a skip only when next was pressed.</summary>
    public void StoryEnd() => Finish(StoryChecker.SkipClick > 0);

    private IEnumerator Sequence()
    {
        curorder = 0;
        yield return new WaitForSeconds(pageStartTime);
        while (curorder < storyObject.Count)
        {
            isNext = false;
            var element = storyObject[curorder];
            element.SetParent(this);
            element.GameObject.SetActive(true);
            yield return new WaitUntil(() => isNext);
            curorder++;
            yield return new WaitForSeconds(0.5f);
        }
        yield return new WaitForSeconds(pageEndTime);
        _sequence = null;
        successevent?.Invoke();
    }

    private void Finish(bool skipped)
    {
        if (_sequence is { } sequence) StopCoroutine(sequence);
        _sequence = null;
        Funnel.instance.EndScene(skipped);
        PlaySound();
        SceneManager.UnloadSceneAsync(BackendManager.StorySceneName);
    }

    private static void PlaySound() => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(ButtonSound, false);
}
