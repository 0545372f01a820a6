using Game.Battle.Units;
using Game.Core.Stats;
using Game.Gear;
using Game.Gear.Equipment;
using Game.Tests.Fixtures;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.EndToEnd;

/// <summary>
/// What a player does with the equipment after a drop, done on the model until its screens exist: fuse every
/// grade that fuses, wear the strongest weapon and armour, and spend the reinforce stones on what is worn.
/// </summary>
internal sealed class GearKeeper : IDisposable
{
    private readonly RecordingListener _drops = new RecordingListener().Listen<EquipmentDropped>();
    private int _tended;

    /// <summary>The items the field dropped, in order.</summary>
    public List<EquipmentDropped> Drops => _drops.Of<EquipmentDropped>();

    /// <summary>Tendings that raised the combat power.</summary>
    public int Raised { get; private set; }

    /// <summary>Tends the gear once for each drop not yet looked at.</summary>
    public void TendAfterDrops()
    {
        if (_drops.Heard.Count == _tended) return;
        _tended = _drops.Heard.Count;
        var gear = EquipmentManager.Get();
        var before = Statistics.Get.FinalCombatPower;
        foreach (var type in (EquipmentType[])[EquipmentType.Weapon, EquipmentType.Armor])
        {
            for (var grade = Grade.Normal; grade <= Grade.Legend; grade++) gear.FusionAll(type, grade);
            if (gear.FindMaxEquip(type) is var best and not EquipmentName.None) gear.Equip(type, best);
            var worn = gear.EquippedName(type, EquipmentName.None);
            gear.Upgradable(type, worn, out var reachable, out _, out _);
            if (reachable > gear.Level(type, worn)) gear.UpgradeLimit(type, worn);
        }
        if (Statistics.Get.FinalCombatPower > before) Raised++;
    }

    public void Dispose() => _drops.Dispose();
}
