using System.Globalization;
using Game.Core.Saving;
using Game.Platform;
using static Game.Platform.BackendVQConstants;
using static Game.Shop.GiftManager;

namespace Game.Shop;

// The 30-day dungeon pass: while it runs, every daily reset mails one package of dungeon tickets to the gift box.
public sealed partial class ShopUI
{
    /// <summary>The Store column of the pass's expiry.</summary>
    public const string PassColumn = "Pmonallday";

    /// <summary>The text form of the expiry in its column (24-hour clock).</summary>
    public const string PassDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The days-left text; {0} is the whole days left.</summary>
    public const string DaysLeftFormat = "{0}일 남음";

    /// <summary>The title of the pass's daily package; {0} the month, {1} the day.</summary>
    public const string PassPackageTitle = "월정액 던전 패키지 ({0}/{1})";

    /// <summary>The tickets of the pass's daily package, one each, in this order.</summary>
    public static readonly IReadOnlyList<GiftType> PassTickets =
    [
        GiftType.WaveOfEvilTicket, GiftType.AbyssDTicket, GiftType.ReinforceDTicket, GiftType.GoldDTicket,
        GiftType.EvolutionDTicket, GiftType.AbilityDTicket,
    ];

    private DateTime _expireDate = DateTime.MinValue;

    /// <summary>The pass's expiry; the minimum date while none was bought. A write records it.</summary>
    public DateTime expireDate
    {
        get => _expireDate;
        set
        {
            _expireDate = value;
            IPlayerDataRecorder.Current.AddParamData(TableName.Store, PassColumn,
                value.ToString(PassDateFormat, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>How many days the pass still runs, as the shop shows it; empty while it does not run.</summary>
    public string DaysLeftText { get; private set; } = "";

    /// <summary>The pass's step for <paramref name="day"/>: the days-left text and, while it runs, the day's package.</summary>
    public void Refill(DateTime day)
    {
        if (expireDate <= day)
        {
            DaysLeftText = "";
            return;
        }
        DaysLeftText = DaysLeft(day);
        GiftManager.Get().AddPackage(PassPackage(day));
    }

    /// <summary>
    /// Lengthens the pass by <paramref name="day"/> days: a pass not running starts today at 00:00 and mails
    /// today's package at once; a running one gets the days added to the date of its end.
    /// </summary>
    public void Extend(int day)
    {
        var now = IGameClock.Current.GetCurrentTime();
        if (expireDate < now)
        {
            expireDate = now.Date.AddDays(day);
            Refill(now);
            return;
        }
        expireDate = expireDate.Date.AddDays(day);
        DaysLeftText = DaysLeft(now);
    }

    /// <summary>Writes the days-left text for <paramref name="day"/>.</summary>
    public void Dungeon_all_Text(DateTime day) => DaysLeftText = expireDate > day ? DaysLeft(day) : "";

    /// <summary>The pass's package of <paramref name="day"/>.</summary>
    public static GiftPackage PassPackage(DateTime day)
    {
        var title = string.Format(CultureInfo.InvariantCulture, PassPackageTitle, day.Month, day.Day);
        var package = new GiftPackage(PackageId.Of(title, day), title, day, needWarn: false);
        foreach (var ticket in PassTickets) package.AddGift(ticket, "1");
        return package;
    }

    private string DaysLeft(DateTime day) =>
        string.Format(CultureInfo.InvariantCulture, DaysLeftFormat, (expireDate - day).Days);
}
