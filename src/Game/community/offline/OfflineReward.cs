using Game.Core.Values;

namespace Game.Community.Offline;

/// <summary>What the offline reward pays: experience, gold, reinforce stones and a count of each drop.</summary>
/// <param name="Exp">Experience.</param>
/// <param name="Gold">Gold.</param>
/// <param name="Stone">Reinforce stones.</param>
/// <param name="Drops">Copies of the stage's weapon, armour and collectible drop, each.</param>
/// <param name="ShowDrops">Whether the drop cells show: from 30 minutes on, whatever the power factor leaves.</param>
public readonly record struct OfflineAmounts(ulong Exp, Stat Gold, ulong Stone, ulong Drops, bool ShowDrops);

/// <summary>
/// The offline reward's sums: the time away farms the current main stage at a fixed kill rate, lowered when the
/// hero falls short of the stage's recommended power. The single-precision steps keep the amounts the players know.
/// </summary>
public static class OfflineReward
{
    /// <summary>Minutes added to the offline minutes: the margin the exit stamp took off.</summary>
    public const int Margin = 5;

    /// <summary>The minutes the bar runs to: a day.</summary>
    public const int FullMinutes = 1440;

    /// <summary>Minutes of absence per drop of each kind.</summary>
    public const int MinutesPerDrop = 30;

    /// <summary>The minutes paid for <paramref name="offlineMinutes"/> away.</summary>
    public static double Minutes(int offlineMinutes) => offlineMinutes + (double)Margin;

    /// <summary>The time bar's text of <paramref name="minutes"/>.</summary>
    public static string TimeText(double minutes) => minutes >= FullMinutes
        ? "24시간 / 24시간"
        : $"{(int)minutes / 60}시간 {(int)minutes % 60}분 / 24시간";

    /// <summary>The power factor: 1 from 80 % of the recommended power on, then 0.8, 0.6, 0.4 by steps of 20 %, else 0.2.</summary>
    public static float Factor(Stat power, Stat recommended)
    {
        double percent = 100;
        if (!(power > recommended))
        {
            power.ScaleTo(recommended._unit);
            percent = power._value / recommended._value * 100;
        }
        return percent switch
        {
            >= 80 => 1f,
            >= 60 => 0.8f,
            >= 40 => 0.6f,
            >= 20 => 0.4f,
            _ => 0.2f,
        };
    }

    /// <summary>The amounts of <paramref name="minutes"/> at <paramref name="killsPerHour"/> with the stage's per-kill values and the power factor.</summary>
    public static OfflineAmounts Compute(double minutes, ulong killsPerHour, ulong expPerKill, Stat goldPerKill, ulong stonePerKill, float factor)
    {
        var kills = (float)killsPerHour;
        var rateGs = kills * 0.4f / 60f;
        var rateExp = kills * 0.1f / 60f;
        var expPerMinute = (ulong)(rateExp * (float)expPerKill);
        var goldPerMinute = goldPerKill * (double)rateGs;
        var stonePerMinute = (ulong)(rateGs * (float)stonePerKill);
        var exp = (ulong)(minutes * expPerMinute);
        var gold = goldPerMinute * minutes;
        var stone = (ulong)(minutes * stonePerMinute);
        if (factor != 1f)
        {
            exp = (ulong)((float)exp * factor);
            gold *= (double)factor;
            stone = (ulong)(factor * (float)stone);
        }
        var perDrop = minutes / MinutesPerDrop;
        var drops = factor == 1f ? (ulong)perDrop : (ulong)(perDrop * factor);
        return new OfflineAmounts(exp, gold, stone, drops, perDrop >= 1);
    }

    /// <summary>The ad button's amounts: one and a half times each.</summary>
    public static OfflineAmounts ForAd(OfflineAmounts shown) => shown with
    {
        Exp = (ulong)((float)shown.Exp * 1.5f),
        Gold = shown.Gold * 1.5,
        Stone = (ulong)((float)shown.Stone * 1.5f),
        Drops = (ulong)((float)shown.Drops * 1.5f),
    };
}
