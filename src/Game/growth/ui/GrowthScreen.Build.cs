using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Components;
using Game.Core.Tracks;
using Game.Data;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Growth.UI;

// The screen's object tree: the tab bar along the top, and under it one page per family with its scale toggles and a
// scroll list of its rows.
public sealed partial class GrowthScreen
{
    private const float Width = 1000;
    private const float TabHeight = 110;
    private const float ScaleHeight = 96;
    private const float Gap = 16;
    private static readonly Vector2 TabSize = new(236, TabHeight);
    private static readonly Vector2 ScaleSize = new(180, ScaleHeight);
    private static readonly int[] Scales = [1, 10, 100];

    /// <summary>Builds the screen, filling <paramref name="area"/>, its first tab shown.</summary>
    public static GrowthScreen Build(Component area)
    {
        var root = UiFactory.Image("GrowthScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<GrowthScreen>();
        screen._tabs = new TabPages(root, "GrowthTabs", new Vector2(Width, TabHeight), TabSize, Gap);
        // A screen built without the run's saver (tried out on its own) schedules no save.
        var updater = GameContext.Current.TryRegistered<GrowthUpdater>();
        for (var i = 0; i < GrowthTracks.Families.Length; i++)
        {
            var family = GrowthTracks.Families[i];
            var page = UiFactory.Node("GrowthPage" + family, root, Vector2.Zero).Stretch(top: TabHeight + Gap * 2);
            BuildScale(page, family);
            var list = UiKit.ScrollList(page, "GrowthList" + family, Vector2.Zero, out var content, Gap);
            list.GetComponent<RectTransform>()!.Stretch(left: (1080 - Width) / 2, right: (1080 - Width) / 2, top: ScaleHeight + Gap * 2, bottom: Gap);
            foreach (var row in GrowthRows.Tabs[i]) screen._rows[row.Type] = BuildRow(content, row, updater);
            var tab = screen._tabs.Add("GrowthTab" + i, GrowthRows.TabLabels[i], page.GameObject);
            FollowLock(tab, GrowthRows.TabContents[i]);
        }
        screen.AddMoreTabs(root.RectTransform);
        return screen;
    }

    private static void BuildScale(RectTransform page, GrowthType family)
    {
        var row = AtTop(UiKit.Row(page, "GrowthScales" + family, new Vector2(Width, ScaleHeight), Gap, alignment: TextAnchor.MiddleRight), 0);
        var selector = row.GameObject.AddComponent<ScaleSelector>();
        selector._type = family;
        selector._group = row.GameObject.AddComponent<ToggleGroup>();
        selector._group.AllowSwitchOff = true;
        var toggles = Scales.Select(scale =>
            UiKit.TabToggle(row, $"GrowthScale{family}x{scale}", "x" + scale, ScaleSize, selector._group)).ToArray();
        (selector._scale1, selector._scale10, selector._scale100) = (toggles[0], toggles[1], toggles[2]);
        (selector._scale1Rt, selector._scale10Rt, selector._scale100Rt) =
            (Rect(toggles[0]), Rect(toggles[1]), Rect(toggles[2]));
        // The marker lies outside the row, so the row's layout never places it.
        var marker = UiFactory.Image($"GrowthScale{family}Marker", page, new Vector2(ScaleSize.X - 24, 8), UiStyle.Primary, default, ShapeKind.Capsule);
        marker.RaycastTarget = false;
        AtTop(marker.RectTransform, ScaleHeight + 4);
        selector._viewer = page.GameObject.AddComponent<ToggleSelctionViewer>();
        selector._viewer._rt = marker.RectTransform;
        selector.Wake();
    }

    // A locked tab greys its label, takes no press and shows a padlock in its corner.
    private static void FollowLock(Toggle tab, ContentLocker.Content content)
    {
        var face = tab.TargetGraphic!;
        var padlock = UiKit.Padlock(face, new Vector2(TabSize.X / 2 - 28, TabSize.Y / 2 - 30));
        var label = face.Transform.Find(face.GameObject.Name + "Text")?.GetComponent<Text>();
        ContentLocker.Follow(content, GrowthLocker.Attach(tab, label, padlock.GameObject));
    }

    // A word toggle's face is the toggle's own object.
    private static RectTransform Rect(Toggle toggle) => toggle.TargetGraphic!.RectTransform;

    private static RectTransform AtTop(RectTransform rect, float margin)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = new Vector2(0, -margin);
        return rect;
    }
}
