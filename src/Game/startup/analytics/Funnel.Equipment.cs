using System.Globalization;
using System.Text.Json.Nodes;
using Game.Gear.Equipment;
using Game.Platform;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.StartUp.Analytics;

// Equipment counts that hit their ceiling; the app-analytics service is not told.
public sealed partial class Funnel
{
    /// <summary>The equipment model cut an item's copies at the ceiling; reported once the facade is up.</summary>
    public static void OnEquipmentAmountCapped(in EquipmentAmountCapped e) =>
        GameContext.Current.TryRegistered<Funnel>()?.OverFlowEquipAmount(e.Type, e.Name, e.Previous, e.Cause);

    /// <summary>An equipment count hit its ceiling; <paramref name="prev"/> is the count before.</summary>
    public void OverFlowEquipAmount(EquipmentType type, EquipmentName name, ulong prev, string cause)
    {
        if (Ready is not { } events) return;
        Track(events, "장비 최대 허용치 초과", new JsonObject
        {
            ["장비 타입"] = type.ToString(), ["장비 등급"] = name.ToString(),
            ["이전 갯수"] = prev.ToString(CultureInfo.InvariantCulture), ["발생 요인"] = cause,
        });
    }
}
