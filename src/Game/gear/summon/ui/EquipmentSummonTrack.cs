/*
 * Lets a summon tab draw one type of equipment through the shared SommonManager, which holds the
 * level, rewards and ad draws, so the object itself keeps no progress. A draw or claim hands the
 * model the handler built in the constructor, and that handler turns the items into entry indices
 * for the tab's tally. An item's enum number doubles as its position in Items, so the numbers must
 * run from 0 without gaps for the tally, the reward preview and Fill to agree. Fill shows an index
 * outside Items as None.
 */
using System.Numerics;
using Engine.Core;
using Game.Core.Values;
using Game.Growth.Guide;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Summon.UI;

/// <summary>The weapon, armour or accessory track; entry i is item i, Normal1 first.</summary>
public sealed class EquipmentSummonTrack : ISummonTrack
{
    /// <summary>
    /// Picks the branch of each switch below. Accessories are the default for ad draws and level
    /// observers, but weapons are the default for the odds kind, so a further type would need its
    /// own arm in each.
    /// </summary>
    private readonly EquipmentType _type;
    /// <summary>
    /// Built once and passed to each draw and claim, whichever way it is paid.
    /// </summary>
    private readonly Action<IReadOnlyList<EquipmentName>> _hand;
    /// <summary>
    /// Starts as a no-op, so a draw made before Tally is set still runs and only goes unreported.
    /// </summary>
    private Action<int> _tally = _ => { };

    /// <summary>The track of <paramref name="type"/>.</summary>
    public EquipmentSummonTrack(EquipmentType type)
    {
        _type = type;
        // The lambda reads the _tally field when it runs, not when it is built, so a tally set or
        // replaced later takes effect on the next draw.
        _hand = items =>
        {
            // Copies are not merged: entry 4 drawn twice calls the tally with 4 twice. None has no
            // entry and is skipped.
            foreach (var item in items)
                if (item != EquipmentName.None) _tally((int)item);
        };
    }

    /// <summary>The items of the entries, in display order.</summary>
    public static IReadOnlyList<EquipmentName> Items { get; } = [.. Enum.GetValues<EquipmentName>().Where(n => n != EquipmentName.None)];

    /// <inheritdoc/>
    public string Key => _type.ToString();
    /// <inheritdoc/>
    public IReadOnlyList<GuideData.GuideType> Quests => _type switch
    {
        EquipmentType.Weapon => [GuideData.GuideType.SommonWeapon, GuideData.GuideType.SommonWeapon35],
        EquipmentType.Armor => [GuideData.GuideType.SommonArmor, GuideData.GuideType.SommonArmor35],
        _ => [],
    };
    /// <inheritdoc/>
    public int EntryCount => Items.Count;
    /// <inheritdoc/>
    public bool HasTickets => _type != EquipmentType.Acc;
    /// <inheritdoc/>
    public double Delay => 1.0;
    /// <inheritdoc/>
    public ulong OpenGemsAt => 5000;
    /// <inheritdoc/>
    public ulong? GemPrice(int count) => SommonManager.EquipmentGemPrice(count);
    /// <inheritdoc/>
    public ulong Tickets => HasTickets ? Core.Wallet.Remains.Get.EquipTicket : 0;

    /// <inheritdoc/>
    public int AdsLeft => _type switch
    {
        EquipmentType.Weapon => SommonManager.Get().RemainWeaponAdsCount,
        EquipmentType.Armor => SommonManager.Get().RemainArmorAdsCount,
        _ => SommonManager.Get().RemainAccAdsCount,
    };

    /// <inheritdoc/>
    public int Rewards => SommonManager.Get().RewardCount(_type);

    /// <inheritdoc/>
    public Action<int> Tally { set => _tally = value; }

    /// <inheritdoc/>
    public bool DrawWithGems(int count) => SommonManager.Get().SommonUsingRuby(_type, count, _hand);
    /// <inheritdoc/>
    public bool DrawWithTickets(int count) => SommonManager.Get().SommonUsingTicket(_type, count, _hand);
    /// <inheritdoc/>
    public void DrawWithAd() => _ = SommonManager.Get().SommonUsingAds(_type, _hand);
    /// <inheritdoc/>
    public void Claim() => SommonManager.Get().SommonUsingReward(_type, _hand);

    /// <inheritdoc/>
    public int NextRewardEntry => (int)SommonManager.Get().GetNextReward(_type);

    /// <inheritdoc/>
    public IDisposable SubscribeLevel(ISubscriber<SommonManager.ExpData> subscriber) => _type switch
    {
        EquipmentType.Weapon => SommonManager.Get().SubscribeWeapon(subscriber),
        EquipmentType.Armor => SommonManager.Get().SubscribeArmor(subscriber),
        _ => SommonManager.Get().SubscribeAcc(subscriber),
    };

    /// <inheritdoc/>
    public SummonCell CreateCell(Component parent, string name, Vector2 size) => SommonedEquipmentIcon.Create(parent, name, size);

    /// <inheritdoc/>
    public void Fill(SummonCell cell, int entry, int count, bool pop) =>
        ((SommonedEquipmentIcon)cell).Init(entry >= 0 && entry < Items.Count ? Items[entry] : EquipmentName.None, _type, count, pop);

    /// <inheritdoc/>
    public SommonChanceUI.SommonType OddsKind => _type switch { EquipmentType.Armor => SommonChanceUI.SommonType.Armor, EquipmentType.Acc => SommonChanceUI.SommonType.Acc, _ => SommonChanceUI.SommonType.Weapon };
}
