using Game.Platform;

namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    public static EquipmentManager Get() => GameContext.Current.Get<EquipmentManager>();
}
