using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.StartUp.Charts;

/// <summary>
/// The title screen's loading line and bar. It runs the chart loader's routine and shows the loader's bar model,
/// re-drawing only what changed since the last frame. The bar only shows progress; it takes no touches.
/// </summary>
public sealed class ChartLoadingView : Component
{
    private string _shownText = "";
    private int _shownValue = -1;
    private int _shownMax = -1;

    /// <summary>The loader whose routine and bar this view runs and shows.</summary>
    public ChartLoaderManager? Loader { get; set; }

    /// <summary>The loading line.</summary>
    public Text? loadingText { get; set; }

    /// <summary>The loading bar.</summary>
    public Slider? loadingSlider { get; set; }

    /// <summary>Builds the line and the bar, both hidden, under <paramref name="canvas"/>.</summary>
    public static ChartLoadingView Create(Component canvas, ChartLoaderManager loader)
    {
        var root = UiFactory.Node("ChartLoading", canvas, new Vector2(900, 200), new Vector2(0, -640));
        var view = root.GameObject.AddComponent<ChartLoadingView>();
        view.Loader = loader;
        view.loadingText = UiKit.Body(root, "LoadingText", "", new Vector2(900, 70), new Vector2(0, 40));
        view.loadingSlider = UiFactory.Slider("LoadingBar", root, new Vector2(800, 36), 0, 1, 0, new Vector2(0, -40));
        view.loadingSlider.Interactable = false;
        view.Show();
        return view;
    }

    /// <summary>Starts loading every chart; the start-up sequence calls it once the player is signed in.</summary>
    public void MainLoad()
    {
        if (Loader != null) StartCoroutine(Loader.MainLoad());
    }

    /// <inheritdoc />
    protected override void Update() => Show();

    private void Show()
    {
        if (Loader is not { Bar: var bar }) return;
        loadingText?.GameObject.SetActive(bar.TextVisible);
        loadingSlider?.GameObject.SetActive(bar.Visible);
        if (loadingText != null && bar.Text != _shownText) loadingText.Value = _shownText = bar.Text;
        if (loadingSlider == null || (bar.Value == _shownValue && bar.MaxValue == _shownMax)) return;
        _shownValue = bar.Value;
        _shownMax = bar.MaxValue;
        loadingSlider.MaxValue = Math.Max(1, bar.MaxValue);
        loadingSlider.SetValueWithoutNotify(bar.Value);
    }
}
