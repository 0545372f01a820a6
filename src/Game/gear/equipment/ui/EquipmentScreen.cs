using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.Navigation;
using static Game.Battle.Stage.RewardManager;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Equipment.UI;

/// <summary>
/// The equipment screen of the main menu's second toggle: a list of item cells per kind, one shown at a time,
/// and the details of the selected item under it.
/// </summary>
public sealed partial class EquipmentScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "장비";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(90, 170, 255), "장");

    private readonly Dictionary<EquipmentType, List<EquipmentIcon>> _cells = [];
    private readonly Dictionary<EquipmentType, GameObject> _lists = [];

    /// <summary>The details panel.</summary>
    public EquipmentDetails Details { get; private set; } = null!;

    /// <summary>The cell of <paramref name="name"/> in the list of <paramref name="type"/>.</summary>
    public EquipmentIcon Cell(EquipmentType type, EquipmentName name) => _cells[type].First(c => c._name == name);

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Equipment,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>The picture of an item of <paramref name="type"/>; null where the catalogue has no row for it.</summary>
    public static RewardIcon? Picture(EquipReward? reward, EquipmentType type) => type switch
    {
        EquipmentType.Weapon => reward?.weapon,
        EquipmentType.Armor => reward?.armor,
        _ => reward?.acc,
    };

    /// <summary>Equips the item and moves the equipped mark of its list to it.</summary>
    public void Equip(EquipmentType type, EquipmentName name)
    {
        EquipmentManager.Get().Equip(type, name);
        foreach (var cell in _cells[type]) cell.Equipped = cell._name == name;
    }

    /// <summary>Shows the list of <paramref name="type"/>, nothing selected.</summary>
    public void SelectPanel(EquipmentType type)
    {
        foreach (var (kind, list) in _lists) list.SetActive(kind == type);
        Unselect();
        Details.ViewType(type);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Details is null) return;
        Unselect();
        Details.ViewType(Details._currentType);
        FollowStones();
    }

    // Told at once, so the read-out is filled as soon as the screen is up.
    private void FollowStones() => KeepSubscription(LevelGrowth.Get.SubscribeReinforceStone(Details));

    private void Unselect()
    {
        foreach (var cell in _cells.Values.SelectMany(c => c)) cell._toggle?.IsOn = false;
        Details.Close();
    }
}
