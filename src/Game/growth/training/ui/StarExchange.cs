using Game.Core.Wallet;
using Game.Growth.Costumes;
using Game.Growth.Guide;
using Game.Platform;
using static Game.Core.Wallet.Remains;
using static Game.Growth.Training.ZelvoGrowth;

namespace Game.Growth.Training.UI;

/// <summary>
/// One exchange of gems for stars on the training screen. An exchange is offered only while the gems cover its price
/// and the player still lacks at least as many stars as it gives, so no star is bought that nothing can use.
/// </summary>
/// <param name="Name">The button's object name.</param>
/// <param name="Star">The star earned.</param>
/// <param name="Count">Stars earned per exchange.</param>
/// <param name="Price">Gems paid per exchange.</param>
/// <param name="Quest">The guide-quest kind counted per star, if any.</param>
public sealed record StarExchange(string Name, CurrencyType Star, ulong Count, ulong Price, GuideData.GuideType? Quest)
{
    /// <summary>The seven exchanges: one and ten of each training colour, then one blue star.</summary>
    public static readonly IReadOnlyList<StarExchange> All =
    [
        new("ExchangeGreenStar", CurrencyType.GreenStar, 1, 2000, GuideData.GuideType.ExchangeGreenStar),
        new("ExchangeGreenStar10", CurrencyType.GreenStar, 10, 20000, GuideData.GuideType.ExchangeGreenStar),
        new("ExchangePuppleStar", CurrencyType.PuppleStar, 1, 4000, GuideData.GuideType.ExchangePuppleStar),
        new("ExchangePuppleStar10", CurrencyType.PuppleStar, 10, 40000, GuideData.GuideType.ExchangePuppleStar),
        new("ExchangeRedStar", CurrencyType.RedStar, 1, 3000, GuideData.GuideType.ExchangeRedStar),
        new("ExchangeRedStar10", CurrencyType.RedStar, 10, 30000, GuideData.GuideType.ExchangeRedStar),
        new("ExchangeBlueStar", CurrencyType.BlueStar, 1, 500000, null),
    ];

    /// <summary>The exchange's button label.</summary>
    public string Label => $"{Count}개 교환";

    /// <summary>
    /// The stars of this colour the player still lacks: levels left to buy less stars held for a training colour,
    /// regular costumes still locked less blue stars held for blue; never below 0.
    /// </summary>
    public static long Missing(CurrencyType star)
    {
        var held = (long)Math.Min(Remains.Get.Balance(star), long.MaxValue);
        long needed;
        if (star == CurrencyType.BlueStar)
        {
            var costumes = CostumeData.Get();
            DevLog.Write($"Free => {costumes.FreeCount}, Unlock => {costumes.UnlockedCount}");
            needed = costumes.FreeCount - costumes.UnlockedCount;
        }
        else needed = ZelvoGrowth.Get().Upgradable(StarOf(star));
        return Math.Max(0, needed - held);
    }

    /// <summary>Whether the exchange is offered with <paramref name="gems"/> and <paramref name="missing"/> stars lacking.</summary>
    public bool Usable(ulong gems, long missing) => missing >= (long)Count && gems >= Price;

    /// <summary>
    /// Takes the gems and only then gives the stars, so a short balance buys nothing; counts the guide quest per
    /// star earned. Gives whether it happened.
    /// </summary>
    public bool Exchange()
    {
        if (!Remains.Get.EarnAndConsume(CurrencyType.Gem, Price, Star, Count)) return false;
        if (Quest is { } quest)
            for (ulong i = 0; i < Count; i++) GameContext.Current.Events.Raise(new GuideStepTaken(quest));
        return true;
    }

    /// <summary>The training colour a star currency buys; blue for anything else.</summary>
    public static StarType StarOf(CurrencyType star) => star switch
    {
        CurrencyType.GreenStar => StarType.Green,
        CurrencyType.PuppleStar => StarType.Pupple,
        CurrencyType.RedStar => StarType.Red,
        _ => StarType.Blue,
    };
}
