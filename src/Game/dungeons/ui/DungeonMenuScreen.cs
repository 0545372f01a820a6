using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Dungeons.Scenes;
using Game.Growth.Unlocks;
using Game.Platform.UI;
using Game.Windows.Navigation;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

/// <summary>
/// The dungeon menu of the main menu's seventh toggle: an entry per dungeon, covered while the dungeon is locked,
/// whose button opens the dungeon's pop-up with its enter and sweep buttons.
/// </summary>
public sealed partial class DungeonMenuScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "던전";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(170, 110, 240), "던");

    private readonly List<GameObject> _popups = [];
    private readonly Dictionary<DungeonType, Component> _panels = [];

    /// <summary>The pop-ups by their index in <see cref="DungeonScenes.Kinds"/>, as the pop-up saver keeps them.</summary>
    public IReadOnlyList<GameObject> Popups => _popups;

    /// <summary>The panel component of <paramref name="kind"/>.</summary>
    public Component Panel(DungeonType kind) => _panels[kind];

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Dungeon,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>The cover's content of each kind, the look the content locker switches.</summary>
    public static ContentLocker.Content CoverOf(DungeonType kind) => kind switch
    {
        DungeonType.MagicDungeon => ContentLocker.Content.MagicDungeon,
        DungeonType.TierDungoen => ContentLocker.Content.TierDungeon,
        DungeonType.WaveOfEvil => ContentLocker.Content.WaveOfEvil,
        DungeonType.AbyssDungeon => ContentLocker.Content.AbyssDungeon,
        DungeonType.AbilityDungeon => ContentLocker.Content.AbilityDungeon,
        DungeonType.ReinforceDungeon => ContentLocker.Content.ReinforceDungeon,
        DungeonType.EvolutionDungeon => ContentLocker.Content.EvolutionDungeon,
        _ => ContentLocker.Content.GoldDungeon,
    };

    /// <summary>Builds the screen, filling <paramref name="area"/>, with every pop-up closed.</summary>
    public static DungeonMenuScreen Build(Component area)
    {
        var root = UiFactory.Image("DungeonScreen", area, default, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<DungeonMenuScreen>();
        var list = UiKit.ScrollList(root, "DungeonList", default, out var content, Gap);
        list.GetComponent<RectTransform>()!.Stretch(left: 30, right: 30, top: 30, bottom: 30);
        for (var i = 0; i < DungeonScenes.Kinds.Count; i++)
        {
            var kind = DungeonScenes.Kinds[i];
            var popup = Popup(root, kind, i, out var parts);
            var entry = Entry(content, kind, () => popup.SetActive(true));
            screen._popups.Add(popup);
            screen._panels[kind] = Panel(entry, parts, kind);
        }
        DungeonPopupSaver.Get.Attach(area.GetComponentInParent<MainMenu>()!, screen._popups);
        return screen;
    }

    /// <summary>Hides every pop-up when the screen closes, so the list shows first when it opens again.</summary>
    protected override void OnDisable()
    {
        foreach (var popup in _popups) popup.SetActive(false);
    }
}
