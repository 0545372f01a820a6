using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Growth.Abilities.UI;
using Game.Growth.Evolution.UI;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;

namespace Game.Growth.UI;

// The ability and evolution tabs after the four stat families, each behind its own lock; the six tabs share the bar.
public sealed partial class GrowthScreen
{
    /// <summary>The ability tab's controller once built.</summary>
    public AbilityDetailsUI? Abilities { get; private set; }

    /// <summary>The evolution tab's controller once built.</summary>
    public EvolutionGrowthUI? Evolution { get; private set; }

    private void AddMoreTabs(RectTransform root)
    {
        var ability = Page(root, "GrowthPageAbility");
        Abilities = AbilityPage.Build(ability);
        var abilityTab = AddLockedTab(4, "어빌리티", ability, ContentLocker.Content.Ability);
        Abilities._abilityNoti = AbilityNotice.Attach(abilityTab);
        var evolution = Page(root, "GrowthPageEvolution");
        Evolution = EvolutionPage.Build(evolution);
        AddLockedTab(5, "진화", evolution, ContentLocker.Content.Evolution);
        var width = (Width - Gap * (Tabs.Count - 1)) / Tabs.Count;
        foreach (var tab in Tabs) Narrow(tab, width);
    }

    // Switched off while it is filled, so its parts start only once the tab shows them.
    private static RectTransform Page(RectTransform root, string name)
    {
        var page = UiFactory.Node(name, root, Vector2.Zero).Stretch(top: TabHeight + Gap * 2);
        page.GameObject.SetActive(false);
        return page;
    }

    private Toggle AddLockedTab(int index, string label, RectTransform page, ContentLocker.Content content)
    {
        var tab = _tabs.Add("GrowthTab" + index, label, page.GameObject);
        ContentLocker.Follow(content, GrowthLocker.Attach(tab, tab.GetComponentInChildren<Text>(includeInactive: true)));
        return tab;
    }

    private static void Narrow(Toggle tab, float width)
    {
        var face = tab.TargetGraphic!.RectTransform;
        face.SizeDelta = new Vector2(width, face.SizeDelta.Y);
        foreach (var part in face.GameObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            // The lit face and the label span the tab; a dot in its corner keeps its size.
            if (part.RectTransform != face && part.RectTransform.SizeDelta.Y == face.SizeDelta.Y)
                part.RectTransform.SizeDelta = new Vector2(width - (part is Text ? 8 : 0), face.SizeDelta.Y);
    }
}
