/*
 * Lets a summon tab draw skill cards through the shared SommonManager, translating between skill
 * numbers and entry indices by the offset First. The model grants the cards and settles the
 * payment before it calls the handler, so the tally only reports what has already happened. Fill
 * indexes Skills without a range check, so it needs an entry from 0 to 25; the -1 of
 * NextRewardEntry is not one.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle.Skills;
using Game.Core.Values;
using Game.Growth.Guide;

namespace Game.Gear.Summon.UI;

/// <summary>The skill track; entry i is the i-th summonable skill, Lightning first.</summary>
public sealed class SkillSummonTrack : ISummonTrack
{
    /// <summary>
    /// The draws roll skill numbers 6 to 31, which makes 26 values, the length of Skills; the two
    /// ranges match only while Lightning is 6.
    /// </summary>
    private const int First = (int)SkillType.Lightning;
    /// <summary>
    /// Must finish with the list inside the call, because the model clears and reuses that list
    /// once the callback returns.
    /// </summary>
    private readonly Action<IReadOnlyList<SkillType>> _hand;
    /// <summary>
    /// Does nothing until Tally is set, which keeps the handler free of a null check.
    /// </summary>
    private Action<int> _tally = _ => { };

    /// <summary>The skill track.</summary>
    public SkillSummonTrack() => _hand = skills =>
    {
        // Subtracting First gives the entry: First + 3 becomes 3, while First - 1 gives -1 and is
        // dropped, as is 26 or more.
        foreach (var skill in skills)
            if ((int)skill - First is var index && index >= 0 && index < Skills.Count) _tally(index);
    };

    /// <summary>The skills of the entries, in display order.</summary>
    public static IReadOnlyList<SkillType> Skills { get; } = [.. Enumerable.Range(First, 26).Select(n => (SkillType)n)];

    /// <inheritdoc/>
    public string Key => "Skill";
    /// <inheritdoc/>
    public IReadOnlyList<GuideData.GuideType> Quests { get; } = [GuideData.GuideType.SommonSkill, GuideData.GuideType.SommonSkill35];
    /// <inheritdoc/>
    public int EntryCount => Skills.Count;
    /// <inheritdoc/>
    public bool HasTickets => true;
    /// <inheritdoc/>
    public double Delay => 3.0;
    /// <inheritdoc/>
    public ulong OpenGemsAt => 9500;
    /// <inheritdoc/>
    public ulong? GemPrice(int count) => SommonManager.SkillGemPrice(count);
    /// <inheritdoc/>
    public ulong Tickets => Core.Wallet.Remains.Get.SkillTicket;
    /// <inheritdoc/>
    public int AdsLeft => SommonManager.Get().RemainSkillAdsCount;
    /// <inheritdoc/>
    public int Rewards => SommonManager.Get().SkillRewardCount;

    /// <inheritdoc/>
    public Action<int> Tally { set => _tally = value; }

    /// <inheritdoc/>
    public bool DrawWithGems(int count) => SommonManager.Get().SommonSkillUsingRuby(count, _hand);
    /// <inheritdoc/>
    public bool DrawWithTickets(int count) => SommonManager.Get().SommonSkillUsingTicket(count, _hand);
    /// <inheritdoc/>
    public void DrawWithAd() => _ = SommonManager.Get().SommonSkillUsingAds(_hand);
    /// <inheritdoc/>
    public void Claim() => SommonManager.Get().SommonSkillUsingReward(_hand);

    /// <inheritdoc/>
    public int NextRewardEntry => -1;

    /// <inheritdoc/>
    public IDisposable SubscribeLevel(ISubscriber<SommonManager.ExpData> subscriber) => SommonManager.Get().SubscribeSkill(subscriber);

    /// <inheritdoc/>
    public SummonCell CreateCell(Component parent, string name, Vector2 size) => SommonedSkillIcon.Create(parent, name, size);

    /// <inheritdoc/>
    public void Fill(SummonCell cell, int entry, int count, bool pop) => ((SommonedSkillIcon)cell).Init(Skills[entry], count, pop);

    /// <inheritdoc/>
    public SommonChanceUI.SommonType OddsKind => SommonChanceUI.SommonType.Skill;
}
