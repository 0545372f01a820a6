using Game.Growth.Abilities;

namespace Game.Growth.Achievements;

// The title achievement's row shows tier names, never numbers.
public partial class ArchiveGrowth
{
    /// <summary>The text of the title achievement's row before any title is reached.</summary>
    public const string NoTier = "칭호 없음";

    /// <summary>The name of the next title to claim: the ability tier after the ones claimed.</summary>
    public string NextTier => AbilityGrowth.Get.GetTier((int)Math.Min(_cells[(int)ArchiveType.Tier].Get, int.MaxValue));

    /// <summary>The title reached: the last ability tier counted, or <see cref="NoTier"/> before the first.</summary>
    public string CurrentTier
    {
        get
        {
            var total = _totals[(int)ArchiveType.Tier];
            return total == 0 ? NoTier : AbilityGrowth.Get.GetTier((int)Math.Min(total - 1, int.MaxValue));
        }
    }
}
