using Game.Battle.Skills;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Skills;

namespace Game.Gear.Summon;

// Skill summons: each draw rolls a grade band against the odds of the skill track's level, then one skill of the
// band, and grants its card. The grades from Mythic up fall in the Legend band.
public sealed partial class SommonManager
{
    private readonly List<SkillType> _tempResult = new(35);

    /// <summary>The gem price of a skill summon of 11, 35 or 360 cards; null for another count.</summary>
    public static ulong? SkillGemPrice(int count) => count switch { 11 => 9500, 35 => 28000, 360 => 280000, _ => null };

    /// <summary>Summons 11, 35 or 360 skill cards for gems; refused for another count or fewer gems than the price.</summary>
    public bool SommonSkillUsingRuby(int count, Action<IReadOnlyList<SkillType>>? callback)
    {
        var wallet = Remains.Get;
        if (SkillGemPrice(count) is not { } price || !wallet.ConsumableGem(price)) return false;
        DrawSkills(count, _skillChanceList[_skillLevel.Level], withEpic: true);
        wallet.ConsumeGem(price);
        AfterSkillDraw(count, passFirst: true, callback);
        return true;
    }

    /// <summary>Summons skill cards for one skill ticket each; refused with fewer tickets.</summary>
    public bool SommonSkillUsingTicket(int count, Action<IReadOnlyList<SkillType>>? callback)
    {
        var wallet = Remains.Get;
        if (!wallet.ConsumableSkillTicket((ulong)count)) return false;
        DrawSkills(count, _skillChanceList[_skillLevel.Level], withEpic: true);
        wallet.ConsumeSkillTicket((ulong)count);
        AfterSkillDraw(count, passFirst: true, callback);
        return true;
    }

    /// <summary>Summons 11 skill cards for one skill ad draw; the ad draws left are not checked.</summary>
    public bool SommonSkillUsingAds(Action<IReadOnlyList<SkillType>>? callback)
    {
        DrawSkills(AdDraws, _skillChanceList[_skillLevel.Level], withEpic: true);
        UseAd(_skillAds, S12);
        AfterSkillDraw(AdDraws, passFirst: false, callback);
        return true;
    }

    /// <summary>
    /// Spends every skill reward draw waiting, by the reward odds (row 0), which never give the Epic band; the draws
    /// add no experience and count for nothing.
    /// </summary>
    public void SommonSkillUsingReward(Action<IReadOnlyList<SkillType>>? callback)
    {
        DrawSkills(SkillRewardCount, _skillChanceList[0], withEpic: false);
        _skillRewardCount.GetInt = 0;
        Record(S7, 0);
        _skillRewardSubscribers.Notify(0);
        Hand(callback);
    }

    private void DrawSkills(int count, SkillChance odds, bool withEpic)
    {
        _tempResult.Clear();
        var random = GameRandom.Shared;
        var skills = SkillGrowth.Get();
        for (var i = 0; i < count; i++)
        {
            var roll = random.Next(0, Rolls);
            var skill = roll < odds.legend ? random.Next(26, 32)
                : roll < odds.unique ? random.Next(18, 26)
                : withEpic && roll < odds.epic ? random.Next(10, 18)
                : random.Next(6, 10);
            _tempResult.Add((SkillType)skill);
            skills.EarnSkillCard((SkillType)skill, 1);
        }
    }

    // The experience, with the reward draws its levels grant; the pass and the achievements; the reward observers and
    // the experience record. The ad draw tells the observers before the pass.
    private void AfterSkillDraw(int count, bool passFirst, Action<IReadOnlyList<SkillType>>? callback)
    {
        var before = _skillLevel.Level;
        var draws = _skillLevel.EarnExp(count);
        if (draws > 0)
        {
            _skillRewardCount.GetInt = SkillRewardCount + draws;
            Record(S7, SkillRewardCount);
        }
        if (_skillLevel.Level != before || draws > 0) Record(S5, _skillLevel.Level);
        if (passFirst) Raise(new SkillsSummoned(count));
        _skillRewardSubscribers.Notify(SkillRewardCount);
        Record(S6, _skillLevel.Exp);
        if (!passFirst) Raise(new SkillsSummoned(count));
        Hand(callback);
    }

    private void Hand(Action<IReadOnlyList<SkillType>>? callback)
    {
        try
        {
            callback?.Invoke(_tempResult);
        }
        finally
        {
            _tempResult.Clear();
        }
    }
}
