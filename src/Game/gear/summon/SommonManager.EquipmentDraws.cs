using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;

namespace Game.Gear.Summon;

// Equipment summons: each draw rolls a grade against the odds of the track's level, then one of the grade's four
// items. Weapons reach God; armour and accessories stop at Mythic, which takes the shares above it.
public sealed partial class SommonManager
{
    private const int Rolls = 100000;
    private const int ItemsPerGrade = 4;
    private const int AdDraws = 11;

    private readonly List<EquipmentManager.EquipmentName> _tempEquipmentResult = new(35);
    private readonly ulong[] _drawnItems = new ulong[(int)EquipmentManager.EquipmentName.God4 + 1];

    /// <summary>The gem price of an equipment summon of 11, 35 or 360 items; null for another count.</summary>
    public static ulong? EquipmentGemPrice(int count) => count switch { 11 => 4800, 35 => 14000, 360 => 140000, _ => null };

    /// <summary>
    /// Summons 11, 35 or 360 items for gems. Refused (false, no change, no callback) for another count, another
    /// type, or fewer gems than the price. The callback gets the items in draw order, valid during the call only.
    /// </summary>
    public bool SommonUsingRuby(EquipmentManager.EquipmentType type, int count, Action<IReadOnlyList<EquipmentManager.EquipmentName>>? callback)
    {
        var wallet = Remains.Get;
        if (Track(type) is not { } track || EquipmentGemPrice(count) is not { } price || !wallet.ConsumableGem(price)) return false;
        DrawEquipment(type, track, count);
        wallet.ConsumeGem(price);
        AfterEquipmentDraw(type, track, count, callback);
        return true;
    }

    /// <summary>Summons weapons or armour for one equipment ticket each; refused with fewer tickets, or for accessories.</summary>
    public bool SommonUsingTicket(EquipmentManager.EquipmentType type, int count, Action<IReadOnlyList<EquipmentManager.EquipmentName>>? callback)
    {
        var wallet = Remains.Get;
        // Compared as an unsigned count, a negative one is more than anyone holds.
        if (type == EquipmentManager.EquipmentType.Acc || Track(type) is not { } track || !wallet.ConsumableEquipTicket((ulong)count)) return false;
        DrawEquipment(type, track, count);
        wallet.ConsumeEquipTicket((ulong)count);
        AfterEquipmentDraw(type, track, count, callback);
        return true;
    }

    /// <summary>
    /// Summons 11 items for one of the track's ad draws. The ad draws left are not checked: the screens offer the
    /// draw only while some are left, and none left stays none.
    /// </summary>
    public bool SommonUsingAds(EquipmentManager.EquipmentType type, Action<IReadOnlyList<EquipmentManager.EquipmentName>>? callback)
    {
        if (Track(type) is not { } track) return false;
        DrawEquipment(type, track, AdDraws);
        UseAd(track.Ads, track.AdsKey);
        AfterEquipmentDraw(type, track, AdDraws, callback);
        return true;
    }

    // The items are granted once per item drawn, after the rolls: the rolls see the same odds throughout, since the
    // experience comes afterwards, and a large summon costs one grant per distinct item.
    private void DrawEquipment(EquipmentManager.EquipmentType type, EquipmentTrack track, int count)
    {
        _tempEquipmentResult.Clear();
        var odds = type == EquipmentManager.EquipmentType.Acc ? _accChanceList[track.Level.Level] : _eqiupmentChanceList[track.Level.Level];
        var random = GameRandom.Shared;
        var toGod = type == EquipmentManager.EquipmentType.Weapon;
        for (var i = 0; i < count; i++)
        {
            var grade = (int)GradeOf(odds, random.Next(0, Rolls), toGod);
            var item = random.Next(ItemsPerGrade * grade, ItemsPerGrade * grade + ItemsPerGrade);
            _tempEquipmentResult.Add((EquipmentManager.EquipmentName)item);
            _drawnItems[item]++;
        }
        var equipment = EquipmentManager.Get();
        for (var item = 0; item < _drawnItems.Length; item++)
        {
            if (_drawnItems[item] == 0) continue;
            equipment.EarnEquipment(type, (EquipmentManager.EquipmentName)item, _drawnItems[item]);
            _drawnItems[item] = 0;
        }
    }

    private static Grade GradeOf(EquipmentChance odds, int roll, bool toGod)
    {
        if (toGod)
        {
            if (roll < odds.god) return Grade.God;
            if (roll < odds.demon) return Grade.Demon;
            if (roll < odds.divine) return Grade.Divine;
            if (roll < odds.ancient) return Grade.Ancient;
        }
        if (roll < odds.mythic) return Grade.Mythic;
        if (roll < odds.legend) return Grade.Legend;
        if (roll < odds.unique) return Grade.Unique;
        if (roll < odds.epic) return Grade.Epic;
        if (roll < odds.rare) return Grade.Rare;
        return roll < odds.magic ? Grade.Magic : Grade.Normal;
    }

    // Experience on the type's own track, then the pass and the achievements, the reward observers, and the screen.
    private void AfterEquipmentDraw(EquipmentManager.EquipmentType type, EquipmentTrack track, int count, Action<IReadOnlyList<EquipmentManager.EquipmentName>>? callback)
    {
        var before = track.Level.Level;
        var reward = track.Level.EarnExpEquipment(count);
        if (reward != EquipmentManager.EquipmentName.None)
        {
            track.Pending.Add(reward);
            track.RecordPending();
        }
        // Every level-up is recorded, with a reward or without, so the level survives a reload.
        if (track.Level.Level != before) Record(track.LevelKey, track.Level.Level);
        Record(track.ExpKey, track.Level.Exp);
        Raise(new EquipmentSummoned(type, count));
        track.RewardSubscribers.Notify(track.NextReward);
        try
        {
            callback?.Invoke(_tempEquipmentResult);
        }
        finally
        {
            _tempEquipmentResult.Clear();
        }
    }
}
