/*
 * Plays story pages on a headless host, moving time by hand and counting how often a page reports
 * completion. Page builds a small page out of StoryLogic elements for the timing tests, and the
 * later tests load the real story scene over a blank title scene. Whether the player skipped is
 * read back from the tracked analytics event. Elapsed times add up within a test, so changing one
 * wait shifts every later check in it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Game.StartUp.Connection;
using Game.StartUp.Story;
using Game.Tests.StartUp.Analytics;

namespace Game.Tests.StartUp.Story;

public sealed class StoryTests : IDisposable
{
    private readonly FunnelFixture _funnel = new();
    private readonly HeadlessHost _host;
    private readonly Canvas _canvas;
    private int _completions;

    public StoryTests()
    {
        _host = _funnel.World.Host;
        _canvas = UiFactory.Canvas("Canvas");
    }

    public void Dispose() => _funnel.Dispose();

    /// <summary>
    /// The page is built inactive and switched on last, so that it cannot start before its elements
    /// and completion callback are in place.
    /// </summary>
    private StoryOrder Page(params Action<StoryLogic>[] elements)
    {
        var root = UiFactory.Node("Page", _canvas, Vector2.Zero);
        root.GameObject.SetActive(false);
        var page = root.GameObject.AddComponent<StoryOrder>();
        for (var i = 0; i < elements.Length; i++)
        {
            var picture = UiFactory.Node("Element" + i, root, new Vector2(100), new Vector2(0, 100));
            var logic = picture.GameObject.AddComponent<StoryLogic>();
            logic._duration = 0.5f;
            // Runs after the default duration is set, so a test can override it as well as choose
            // sliding or scaling.
            elements[i](logic);
            picture.GameObject.SetActive(false);
            page.storyObject.Add(logic);
        }
        page.successevent = () => _completions++;
        root.GameObject.SetActive(true);
        return page;
    }

    /// <summary>
    /// Gives null when no story event was tracked, so a missing report fails a comparison with true
    /// or false instead of passing as "not skipped".
    /// </summary>
    private bool? ReportedSkip =>
        _funnel.Tracked.Any(l => (string?)l["event"] == "New User 스토리씬")
            ? (bool?)_funnel.TrackedEvent("New User 스토리씬")["스토리씬 스킵여부"] : null;

    [Fact]
    public void A_page_without_elements_completes_after_its_start_and_end_waits()
    {
        Page();
        // Nothing has completed after 1.1 seconds, and the page is done by 1.3, so the two waits
        // together last between those times.
        _host.Advance(1.1);
        Assert.Equal(0, _completions);
        _host.Advance(0.2);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void An_element_that_slides_and_scales_settles_when_its_first_animation_ends_and_rests_at_its_place()
    {
        var page = Page(e => { e.direction = new Vector2(-1, 0); e.isSize = true; });
        // A quarter of a second in, the element is already visible but still far from its resting
        // place.
        _host.Advance(0.25);
        var element = page.storyObject[0];
        Assert.True(element.GameObject.ActiveSelf);
        // The offset is subtracted: a direction of -1 brings it in from the right.
        Assert.True(element._rect!.AnchoredPosition.X > 500, $"it starts off-screen to the right, not at {element._rect.AnchoredPosition}");

        // At 0.85 seconds the 0.5-second animation is over: the page has moved on by one and the
        // element rests at (0, 100), where Page put it.
        _host.Advance(0.6);
        Assert.Equal(1, page.curorder);
        Assert.Equal(new Vector2(0, 100), element._rect.AnchoredPosition);
        _host.Advance(1.6);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void An_element_that_neither_slides_nor_scales_holds_its_page_until_tapped()
    {
        var page = Page(_ => { });
        // Five seconds is far beyond the animation time, so only the tap that follows can move the
        // page on.
        _host.Advance(5);
        Assert.Equal(0, page.curorder);
        Assert.Equal(0, _completions);

        page.SetBtn();
        _host.Advance(1.6);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void Next_completes_the_page_at_once_and_its_sequence_does_not_complete_it_again()
    {
        var page = Page(e => e.isSize = true);
        _host.Advance(0.3);
        page.NextBtn();
        Assert.Equal(1, _completions);

        // Leaves the page's own sequence ample time to finish, which would raise the count to 2 if
        // it still reported.
        _host.Advance(5);
        Assert.Equal(1, _completions);
        // The counter is static, so an exact 1 relies on it being 0 when the test begins.
        Assert.Equal(1, StoryChecker.SkipClick);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_end_reports_a_skip_only_after_a_next_press(int presses, bool skip)
    {
        var page = Page();
        for (var i = 0; i < presses; i++) page.NextBtn();
        // Ends the story directly, without playing the page, so only the number of presses can
        // make the two rows differ.
        page.StoryEnd();
        Assert.Equal(skip, ReportedSkip);
    }

    [Fact]
    public void The_story_scene_plays_its_pages_and_skip_unloads_it_reporting_a_skip()
    {
        // The title is the first scene in the build and is loaded alone; the story is then added
        // on top, so it can unload and leave a scene behind.
        _host.Scenes.AddToBuild("Title", () => new BlankScene());
        _host.Scenes.AddToBuild(BackendManager.StorySceneName, () => new StoryScene());
        _host.Scenes.LoadScene(0);
        _host.Step();
        SceneManager.LoadScene(BackendManager.StorySceneName, LoadSceneMode.Additive);
        _host.Advance(1);
        Assert.NotNull(GameObject.Find("StoryPage0"));

        new UiDriver(_host).Click("StoryNext0");
        Assert.NotNull(GameObject.Find("StoryPage1"));
        Assert.Null(GameObject.Find("StoryPage0"));

        new UiDriver(_host).Click("StorySkip1");
        _host.Step(3);
        Assert.Null(SceneManager.GetSceneByName(BackendManager.StorySceneName));
        Assert.True(ReportedSkip);
    }

    [Fact]
    public void The_whole_story_runs_to_its_end_by_itself_and_reports_no_skip()
    {
        _host.Scenes.AddToBuild("Title", () => new BlankScene());
        _host.Scenes.AddToBuild(BackendManager.StorySceneName, () => new StoryScene());
        _host.Scenes.LoadScene(0);
        _host.Step();
        SceneManager.LoadScene(BackendManager.StorySceneName, LoadSceneMode.Additive);
        _host.Step();
        // Confirms that the story really loaded; otherwise the wait below, which ends when the
        // scene is gone, would succeed at once.
        Assert.NotNull(SceneManager.GetSceneByName(BackendManager.StorySceneName));

        // The limit of 3600 only stops a story that hangs. Nothing is pressed during the wait, so
        // the report must say it was not skipped.
        _host.RunUntil(() => SceneManager.GetSceneByName(BackendManager.StorySceneName) is null, 60 * 60, "the story to end");

        Assert.False(ReportedSkip);
    }

    /// <summary>
    /// An empty scene that stands under the story as the title.
    /// </summary>
    private sealed class BlankScene : Scene
    {
        protected override void Build()
        {
        }
    }
}
