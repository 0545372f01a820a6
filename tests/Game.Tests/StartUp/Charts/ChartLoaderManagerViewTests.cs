/*
 * Checks that ChartLoadingView carries a loader's progress over to the slider and text on the
 * title canvas. The view's MainLoad starts the load; after that each host step moves it on, and
 * the test polls the fake client once per step to answer a download. The slider is sampled only
 * while it is active, and one more step after the load lets the view take over the final state.
 */
using Engine.UI;
using Game.StartUp.Charts;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Charts;

public sealed class ChartLoaderManagerViewTests
{
    [Fact]
    public void The_title_screen_shows_the_loading_line_and_a_bar_that_fills_with_the_downloads_then_hides_both()
    {
        var host = TestWorld.Create().WithTitleScene().Build().Host;
        var client = new ChartLoaderFakeClient(ChartLoaderFixtures.ShippedCharts());
        var loader = new ChartLoaderManager(client, new FakeBackendHost());
        var view = ChartLoadingView.Create(UiFactory.Canvas("TitleCanvas"), loader);
        host.Step();
        loader.LodingBarOnOff(true);
        view.MainLoad();

        var fills = new List<float>();
        for (var frame = 0; frame < 400 && !loader.isReady; frame++)
        {
            host.Step();
            client.Poll();
            if (view.loadingSlider!.GameObject.ActiveInHierarchy) fills.Add(view.loadingSlider.NormalizedValue);
        }
        host.Step();

        Assert.True(loader.isReady, loader.Failure);
        Assert.True(fills.Distinct().Count() > 10, "the bar did not move with the downloads");
        // Holds only if the fill never went backwards.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1f, fills[^1]);
        Assert.Equal("게임시작", view.loadingText!.Value);
        Assert.False(view.loadingText!.GameObject.ActiveInHierarchy);
        Assert.False(view.loadingSlider!.GameObject.ActiveInHierarchy);
        Assert.False(view.loadingSlider.Interactable);
    }
}
