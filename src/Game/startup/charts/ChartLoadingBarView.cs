using Engine.Core;
using Engine.UI;

namespace Game.StartUp.Charts;

/// <summary>Draws the chart loader's loading line and bar on the title screen, as the loader reports them.</summary>
public sealed class ChartLoadingBarView : Component
{
    /// <summary>The loading line.</summary>
    public Text? line { get; set; }

    /// <summary>The bar's object (its background).</summary>
    public GameObject? bar { get; set; }

    /// <summary>The bar's fill.</summary>
    public Image? fill { get; set; }

    /// <inheritdoc/>
    protected override void Update()
    {
        var model = ChartLoaderManager.instance.Bar;
        if (line != null)
        {
            line.Enabled = model.TextVisible;
            if (line.Value != model.Text) line.Value = model.Text;
        }
        if (bar != null && bar.ActiveSelf != model.Visible) bar.SetActive(model.Visible);
        if (fill != null) fill.FillAmount = model.Fill;
    }
}
