using Game.Core.Saving;
using Game.Gear.Equipment;
using static Game.Platform.BackendVQConstants;

namespace Game.Gear.Summon;

// The summon keys of the Growth row. The whole row is read before anything changes; only the accessory keys and the
// pending reward lists, which older rows lack, may be missing.
public sealed partial class SommonManager : ISavedModel
{
    /// <inheritdoc/>
    public TableName Table => TableName.Growth;

    /// <summary>
    /// Restores the four tracks, the skill reward draws, the ad draws left and the pending rewards from the Growth
    /// row. A row without the accessory keys starts the accessory track afresh and records its keys.
    /// </summary>
    /// <exception cref="SavedRowException">A required key is missing or does not read; nothing changes or is recorded.</exception>
    public void Load(SavedRow row)
    {
        var weapon = (Level: TrackLevel(row, S1), Exp: row.GetLevel(S2));
        var armor = (Level: TrackLevel(row, S3), Exp: row.GetLevel(S4));
        var freshAcc = !row.Has(ACCLEVEL);
        var acc = freshAcc ? (Level: 1, Exp: 0) : (Level: TrackLevel(row, ACCLEVEL), Exp: row.GetLevel(ACCEXP));
        var skill = (Level: TrackLevel(row, S5), Exp: row.GetLevel(S6));
        var rewardDraws = row.GetLevel(S7);
        var freshAccAds = !row.Has(ACCADS);
        var ads = (Weapon: row.GetLevel(S10), Armor: row.GetLevel(S11), Acc: freshAccAds ? DailyAdDraws : row.GetLevel(ACCADS), Skill: row.GetLevel(S12));
        var pending = (Weapon: Pending(row, S8), Armor: Pending(row, S9), Acc: Pending(row, ACCREWARDLIST));

        _weaponLevel.Init(weapon.Level, weapon.Exp);
        _armorLevel.Init(armor.Level, armor.Exp);
        _accLevel.Init(acc.Level, acc.Exp);
        _skillLevel.Init(skill.Level, skill.Exp);
        _skillRewardCount.GetInt = rewardDraws;
        (_weapon.Ads.GetInt, _armor.Ads.GetInt, _acc.Ads.GetInt, _skillAds.GetInt) = (ads.Weapon, ads.Armor, ads.Acc, ads.Skill);
        Refill(_weapon.Pending, pending.Weapon);
        Refill(_armor.Pending, pending.Armor);
        Refill(_acc.Pending, pending.Acc);
        if (freshAcc)
        {
            Record(ACCLEVEL, 1);
            Record(ACCEXP, 0);
        }
        if (freshAccAds) Record(ACCADS, DailyAdDraws);
    }

    /// <summary>Records every summon key with its current value.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        foreach (var track in new[] { _weapon, _armor, _acc })
        {
            recorder.AddParamData(Table, track.LevelKey, track.Level.Level);
            recorder.AddParamData(Table, track.ExpKey, track.Level.Exp);
            recorder.AddParamData(Table, track.ListKey, track.Pending.Select(n => (int)n).ToArray());
            recorder.AddParamData(Table, track.AdsKey, track.Ads.GetInt);
        }
        recorder.AddParamData(Table, S5, _skillLevel.Level);
        recorder.AddParamData(Table, S6, _skillLevel.Exp);
        recorder.AddParamData(Table, S7, _skillRewardCount.GetInt);
        recorder.AddParamData(Table, S12, _skillAds.GetInt);
    }

    // A level beyond the chart would have no odds to draw by.
    private int TrackLevel(SavedRow row, string key)
    {
        var level = row.GetLevel(key);
        if (level < 1 || level > _weaponLevel.MaxLevel && _weaponLevel.MaxLevel > 0)
            throw new SavedRowException(Table.ToString(), key, $"expected a summon level from 1 to {_weaponLevel.MaxLevel}, got {level}");
        return level;
    }

    private EquipmentManager.EquipmentName[] Pending(SavedRow row, string key)
    {
        if (!row.Has(key)) return [];
        var items = row.GetIntArray(key);
        foreach (var item in items)
            if (!Enum.IsDefined((EquipmentManager.EquipmentName)item) || item == (int)EquipmentManager.EquipmentName.None)
                throw new SavedRowException(Table.ToString(), key, $"expected equipment numbers, got {item}");
        return [.. items.Select(i => (EquipmentManager.EquipmentName)i)];
    }

    private static void Refill(List<EquipmentManager.EquipmentName> list, EquipmentManager.EquipmentName[] items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
