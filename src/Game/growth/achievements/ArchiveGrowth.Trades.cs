using Game.Shop.Trades;

namespace Game.Growth.Achievements;

// What the achievements hear of the shop: each talent trade that went through counts once.
public partial class ArchiveGrowth
{
    /// <summary>One count per talent trade.</summary>
    public static void OnTalentTraded(in TalentTraded e) => Get.Add(ArchiveType.Talent, 1);
}
