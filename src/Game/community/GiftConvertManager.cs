using Backend;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Platform;
using static Game.Core.Wallet.Remains;

namespace Game.Community;

/// <summary>
/// Grants a reward given by its Korean display name and a count text, the form in which mail, coupons, attendance
/// and the spending ladder deliver rewards, and lists it on the received-items banner. It saves nothing: the grants
/// record their keys and each caller decides when to save.
/// </summary>
public sealed class GiftConvertManager
{
    // The wallet currency of every name that goes to the wallet; the other names are granted by their own rows.
    private static readonly Dictionary<string, CurrencyType> Currencies = new(StringComparer.Ordinal)
    {
        [RewardNames.Gem] = CurrencyType.Gem, [RewardNames.MagicStone] = CurrencyType.MagicStone,
        [RewardNames.AbilityStone] = CurrencyType.AbilityStone, [RewardNames.EvolutionStone] = CurrencyType.EvolutionStone,
        [RewardNames.Talent] = CurrencyType.Talent, [RewardNames.GreenStar] = CurrencyType.GreenStar,
        [RewardNames.RedStar] = CurrencyType.RedStar, [RewardNames.PuppleStar] = CurrencyType.PuppleStar,
        [RewardNames.BlueStar] = CurrencyType.BlueStar, [RewardNames.SkillPiece] = CurrencyType.SkillPiece,
        [RewardNames.Mileage] = CurrencyType.Mileage, [RewardNames.WaveOfEvilTicket] = CurrencyType.WaveOfEvilTicket,
        [RewardNames.ReinforceDTicket] = CurrencyType.ReinforceDTicket, [RewardNames.EvolutionDTicket] = CurrencyType.EvolutionDTicket,
        [RewardNames.AbilityDTicket] = CurrencyType.AbilityDTicket, [RewardNames.GoldDTicket] = CurrencyType.GoldDTicket,
        [RewardNames.AbyssDTicket] = CurrencyType.AbyssDTicket, [RewardNames.EquipmentTicket] = CurrencyType.EquipmentTicket,
        [RewardNames.SkillTicket] = CurrencyType.SkillTicket,
    };

    /// <summary>The run's grant by name, made on first use.</summary>
    public static GiftConvertManager instance => GameContext.Current.Get<GiftConvertManager>();

    /// <summary>The reward names that have an icon: exactly the names <see cref="GetGift"/> grants.</summary>
    public IReadOnlyList<string> itemNames => RewardNames.All;

    /// <summary>
    /// Grants the reward <paramref name="itemname"/> × <paramref name="count"/> and adds its line to the banner the
    /// caller opened. A name outside the table grants nothing and logs "nopresent"; the unique-skill ticket grants
    /// nothing at all.
    /// </summary>
    /// <exception cref="FormatException">The count does not begin with a digit; nothing is granted.</exception>
    public void GetGift(string itemname, string count)
    {
        var amount = Stat.StringToUlong(count);
        // The banner belongs to the field's HUD; a grant elsewhere pays without listing.
        var banner = GameContext.Current.TryRegistered<IngameItemNotice>();
        switch (itemname)
        {
            case RewardNames.Gold:
                GetGold(Stat.Parse(count));
                break;
            case RewardNames.ReinforceStone:
                LevelGrowth.Get.EarnReinforceStone(amount);
                banner?.AddRStone(amount);
                break;
            case RewardNames.MagicDTicket:
                DungeonInfoManager.Get().EarnMagicDungeonTicket(amount);
                banner?.AddMagicTicket(amount);
                break;
            case RewardNames.UniqueSkillTicket:
                break;
            default:
                if (!Currencies.TryGetValue(itemname, out var currency))
                {
                    DevLog.Write("nopresent");
                    return;
                }
                Remains.Get.Earn(currency, amount);
                banner?.AddCurrency(currency, amount);
                break;
        }
    }

    /// <summary>Grants gold as an exact amount, for totals that no count text could carry.</summary>
    public void GetGold(Stat gold)
    {
        LevelGrowth.Get.EarnGold(gold);
        GameContext.Current.TryRegistered<IngameItemNotice>()?.AddGold(gold);
    }

    /// <summary>The icon of a reward name; null for a name outside the table.</summary>
    public RewardIcon? ChangeGiftImage(string id) => id switch
    {
        RewardNames.Gold => CurrencyIcons.Gold.Icon,
        RewardNames.ReinforceStone => CurrencyIcons.ReinforceStone.Icon,
        RewardNames.MagicDTicket => CurrencyIcons.Currencies[CurrencyIcons.MagicTicket].Icon,
        // No balance of these tickets exists; they look like the skill tickets they stand beside.
        RewardNames.UniqueSkillTicket => CurrencyIcons.Currencies[(int)CurrencyType.SkillTicket].Icon,
        _ => Currencies.TryGetValue(id, out var currency) ? CurrencyIcons.Currencies[(int)currency].Icon : null,
    };
}
