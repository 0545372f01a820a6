using Game.Gear.Equipment;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Growth.Guide;

// What the guide quest hears of the equipment. The quests of the first normal weapon and armour follow that item's
// level; the others count levels bought and fusions of the first normal items.
public partial class GuidequestManager
{
    /// <summary>An upgrade: the second normal weapon or armour reports its level less one, then the levels bought count.</summary>
    public static void OnEquipmentUpgraded(in EquipmentUpgraded e)
    {
        if (instance is not { } quest || e.Type == EquipmentType.Acc) return;
        var weapon = e.Type == EquipmentType.Weapon;
        if (e.Name == EquipmentName.Normal2)
            quest.UpdateQuest(weapon ? GuideData.GuideType.ReinforceWeaponNormal2 : GuideData.GuideType.ReinforceArmorNormal2, e.Level - 1);
        quest.Add(weapon ? GuideData.GuideType.ReinforceWeapon : GuideData.GuideType.ReinforceArmor, e.Gained);
    }

    /// <summary>Copies of the second normal weapon or armour made by fusion count toward its fusion quest.</summary>
    public static void OnEquipmentFused(in EquipmentFused e)
    {
        if (instance is not { } quest || e.Name != EquipmentName.Normal1 || e.Type == EquipmentType.Acc) return;
        quest.Add(e.Type == EquipmentType.Weapon ? GuideData.GuideType.FusionWeapon : GuideData.GuideType.FusionArmor,
            (int)Math.Min(e.Count, int.MaxValue));
    }

    /// <summary>Equipping the second normal weapon or armour counts toward its equip quest.</summary>
    public static void OnEquipmentEquipped(in EquipmentEquipped e)
    {
        if (e.Name != EquipmentName.Normal2 || e.Type == EquipmentType.Acc) return;
        instance.Add(e.Type == EquipmentType.Weapon ? GuideData.GuideType.EquipWeapon : GuideData.GuideType.EquipArmor, 1);
    }
}
