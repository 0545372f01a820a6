using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Platform.UI;

/// <summary>
/// A bar of word tabs over pages of which one shows at a time: switching a tab on shows its page and the one going
/// off hides its own. The first tab added is the one shown.
/// </summary>
public sealed class TabPages
{
    private readonly RectTransform _bar;
    private readonly ToggleGroup _group;
    private readonly Vector2 _tabSize;
    private readonly List<GameObject> _pages = [];

    /// <summary>
    /// A bar of <paramref name="size"/> along the top of <paramref name="parent"/>, <paramref name="top"/> below its
    /// edge (<paramref name="gap"/> unless given), tabs <paramref name="tabSize"/> each and <paramref name="gap"/> apart.
    /// </summary>
    public TabPages(Component parent, string name, Vector2 size, Vector2 tabSize, float gap, float? top = null)
    {
        _bar = UiKit.Row(parent, name, size, gap);
        (_bar.AnchorMin, _bar.AnchorMax, _bar.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        _bar.AnchoredPosition = new Vector2(0, -(top ?? gap));
        _group = _bar.GameObject.AddComponent<ToggleGroup>();
        _tabSize = tabSize;
    }

    /// <summary>The tab toggles, in the order added.</summary>
    public List<Toggle> Tabs { get; } = [];

    /// <summary>The index of the page shown.</summary>
    public int Shown => _pages.FindIndex(page => page.ActiveSelf);

    /// <summary>Adds a tab named <paramref name="name"/> with <paramref name="label"/> that shows <paramref name="page"/>.</summary>
    public Toggle Add(string name, string label, GameObject page)
    {
        var tab = UiKit.TabToggle(_bar, name, label, _tabSize, _group);
        Tabs.Add(tab);
        _pages.Add(page);
        page.SetActive(_pages.Count == 1);
        tab.SetIsOnWithoutNotify(_pages.Count == 1);
        tab.OnValueChanged.AddListener(page.SetActive);
        return tab;
    }
}
