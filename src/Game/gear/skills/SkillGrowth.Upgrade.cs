using Game.Battle.Skills;
using Game.Core.Wallet;

namespace Game.Gear.Skills;

// Buying levels with skill pieces. The check prices what the balance buys; the two purchases spend only an offer the
// check made at the skill's current level and limit, so an offer left from before a level-up or an awakening never
// buys past the limit.
public sealed partial class SkillGrowth
{
    /// <summary>
    /// Prices the skill's next levels against the skill-piece balance: whether the next level is affordable and its
    /// price, and how many levels up to the limit the balance buys together and their summed price. The results are
    /// kept as the skill's offer for <see cref="UpgradeNext"/> and <see cref="UpgradeLimit"/>.
    /// </summary>
    public void Upgradable(SkillType type, out bool next, out int availableLevel, out ulong nextCost, out ulong availableCost)
    {
        (next, availableLevel, nextCost, availableCost) = (false, 0, 0, 0);
        if (Find(type) is not { } skill) return;
        skill.WithdrawOffer();
        var (level, limit) = (skill.Level, skill.LimitLevel);
        if (level == 0 || level == limit) return;
        var balance = Remains.Get.SkillPiece;
        foreach (var k in OfferedLevels(skill.costList.Length, limit))
        {
            var cost = skill.costList[k];
            if (k == level + 1)
            {
                if (balance < cost) return;
                (next, nextCost) = (true, cost);
            }
            if (k <= level) continue;
            if (cost > balance - availableCost) break;
            availableCost += cost;
            availableLevel++;
        }
        skill.Offer(next, nextCost, availableLevel, availableCost);
    }

    /// <summary>Buys one level from the latest check's offer; nothing when the offer is stale or the balance short.</summary>
    public void UpgradeNext(SkillType type)
    {
        if (Find(type) is not { } skill || !skill.OffersNext) return;
        Buy(skill, skill.Level + 1, skill.nextCost);
    }

    /// <summary>Buys every level the latest check found affordable; nothing when the offer is stale or the balance short.</summary>
    public void UpgradeLimit(SkillType type)
    {
        if (Find(type) is not { } skill || !skill.OffersLevels) return;
        Buy(skill, skill.Level + skill.availableLevel, skill.availableCost);
    }

    private void Buy(Growth skill, int level, ulong price)
    {
        var gained = level - skill.Level;
        var wallet = Remains.Get;
        if (gained <= 0 || level > skill.LimitLevel || wallet.SkillPiece < price) return;
        skill.WithdrawOffer();
        skill.Level = level;
        wallet.ConsumeSkillPiece(price);
        PushChangedPassive(skill);
        MarkSkillData();
        Raise(new SkillLevelled(skill.type, level, gained));
        skill.Notify();
    }

    // Levels 2 to 50, then blocks of 50 up to the limit while the cost list holds them.
    private static IEnumerable<int> OfferedLevels(int entries, int limit)
    {
        for (var k = 2; k <= Growth.LevelsPerAwakening && k < entries; k++) yield return k;
        if (entries < 2 * Growth.LevelsPerAwakening + 1) yield break;
        for (var b = 1; b < (entries - 1) / Growth.LevelsPerAwakening && b * Growth.LevelsPerAwakening + 1 <= limit; b++)
            for (var k = b * Growth.LevelsPerAwakening + 1; k <= (b + 1) * Growth.LevelsPerAwakening; k++) yield return k;
    }
}
