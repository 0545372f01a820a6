using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;
using Game.Windows.Navigation;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Summon.UI;

/// <summary>
/// The summon screen of the main menu's sixth toggle: a tab per summon track (weapons, armour, accessories,
/// skills), the later three opened by the content locker.
/// </summary>
public sealed class SummonScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "소환";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(250, 200, 70), "소");

    private const float TabHeight = 100;
    private static readonly (string Label, ContentLocker.Content Lock)[] TabLooks =
        [("무기", ContentLocker.Content.None), ("방어구", ContentLocker.Content.ArmorSommon), ("장신구", ContentLocker.Content.Acc), ("스킬", ContentLocker.Content.SkillSommon)];

    private readonly List<SummonPanel> _panels = [];

    /// <summary>The tabs, weapons first.</summary>
    public IReadOnlyList<SummonPanel> Panels => _panels;

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Summon,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>Builds the screen, filling <paramref name="area"/>, the weapon tab shown.</summary>
    public static SummonScreen Build(Component area)
    {
        var root = UiFactory.Image("SummonScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<SummonScreen>();
        var tabs = UiKit.Row(root, "SummonTabs", new Vector2(1040, TabHeight), 16);
        (tabs.AnchorMin, tabs.AnchorMax, tabs.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        tabs.AnchoredPosition = new Vector2(0, -12);
        var group = root.GameObject.AddComponent<ToggleGroup>();
        var body = UiFactory.Node("SummonTabBodies", root, Vector2.Zero).Stretch(top: TabHeight + 24);
        ISummonTrack[] tracks = [new EquipmentSummonTrack(EquipmentType.Weapon), new EquipmentSummonTrack(EquipmentType.Armor),
            new EquipmentSummonTrack(EquipmentType.Acc), new SkillSummonTrack()];
        for (var i = 0; i < tracks.Length; i++)
        {
            var panel = SummonPanel.Build(body, tracks[i]);
            screen._panels.Add(panel);
            var tab = UiKit.TabToggle(tabs, "SummonTab" + tracks[i].Key, TabLooks[i].Label, new Vector2(240, TabHeight), group);
            tab.SetIsOnWithoutNotify(i == 0);
            tab.OnValueChanged.AddListener(on => { if (on) screen.Select(panel); });
            if (TabLooks[i].Lock != ContentLocker.Content.None)
                ContentLocker.Follow(TabLooks[i].Lock, Locker.Attach(tab, tab.GetComponentInChildren<Text>(includeInactive: true)!));
        }
        screen.Select(screen._panels[0]);
        return screen;
    }

    /// <summary>Shows <paramref name="panel"/>'s tab alone.</summary>
    public void Select(SummonPanel panel)
    {
        foreach (var each in _panels) each.GameObject.SetActive(each == panel);
    }
}
