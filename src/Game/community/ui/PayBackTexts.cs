using System.Globalization;

namespace Game.Community.UI;

/// <summary>The spending-reward ladder's texts.</summary>
public static class PayBackTexts
{
    /// <summary>The panel's title and the Event window's button to it.</summary>
    public const string Title = "누적 결제 보상";

    /// <summary>An amount in won, grouped by thousands.</summary>
    public static string Won(ulong amount) => amount.ToString("N0", CultureInfo.InvariantCulture) + "원";

    /// <summary>The paid-total line over the tiers.</summary>
    public static string Total(ulong paid) => "누적 결제 " + Won(paid);

    /// <summary>A tier's rewards: each name with its count after "x ".</summary>
    public static string Rewards(PayBackData.Tier tier) =>
        string.Join("  ", tier.Rewards.Select(r => PayBackData.Split(r)).Select(r => $"{r.Name} x {r.Count}"));

    /// <summary>The claim button's label in each state.</summary>
    public static string Button(PayBack.TierState state) => state switch
    {
        PayBack.TierState.Claimable => "받기",
        PayBack.TierState.Claimed => "받음",
        _ => "잠김",
    };
}
