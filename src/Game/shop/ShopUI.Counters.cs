namespace Game.Shop;

// The sale counters by the names of their offers; a write below 0 keeps the counter where it was.
public sealed partial class ShopUI
{
    /// <summary>The ad-removal package counter ("Pad").</summary>
    public int package_ad_remove { get => this[ShopCounter.package_ad_remove]; set => this[ShopCounter.package_ad_remove] = value; }

    /// <summary>The infinite-buff package counter ("Pbuff").</summary>
    public int package_infinitybuff { get => this[ShopCounter.package_infinitybuff]; set => this[ShopCounter.package_infinitybuff] = value; }

    /// <summary>The launch dungeon package counter ("Pedall").</summary>
    public int package_event_launch_dungeon_all_ticket { get => this[ShopCounter.package_event_launch_dungeon_all_ticket]; set => this[ShopCounter.package_event_launch_dungeon_all_ticket] = value; }

    /// <summary>The starter legend package counter ("Pele").</summary>
    public int package_event_start_legend { get => this[ShopCounter.package_event_start_legend]; set => this[ShopCounter.package_event_start_legend] = value; }

    /// <summary>The starter mythic package counter ("Pemy").</summary>
    public int package_event_start_mythic { get => this[ShopCounter.package_event_start_mythic]; set => this[ShopCounter.package_event_start_mythic] = value; }

    /// <summary>The starter summon package counter ("Pegall").</summary>
    public int package_event_start_gotcha_all_ticket { get => this[ShopCounter.package_event_start_gotcha_all_ticket]; set => this[ShopCounter.package_event_start_gotcha_all_ticket] = value; }

    /// <summary>The daily free gems counter ("Dayfg").</summary>
    public int period_daily_free_gem { get => this[ShopCounter.period_daily_free_gem]; set => this[ShopCounter.period_daily_free_gem] = value; }

    /// <summary>The daily dungeon pack counter ("Daydall").</summary>
    public int period_daily_dungeon_all_ticket { get => this[ShopCounter.period_daily_dungeon_all_ticket]; set => this[ShopCounter.period_daily_dungeon_all_ticket] = value; }

    /// <summary>The daily equipment-summon pack counter ("Dayeqt").</summary>
    public int period_daily_gotcha_equip_ticket { get => this[ShopCounter.period_daily_gotcha_equip_ticket]; set => this[ShopCounter.period_daily_gotcha_equip_ticket] = value; }

    /// <summary>The daily skill-summon pack counter ("Dayskt").</summary>
    public int period_daily_gotcha_skill_ticket_pack { get => this[ShopCounter.period_daily_gotcha_skill_ticket_pack]; set => this[ShopCounter.period_daily_gotcha_skill_ticket_pack] = value; }

    /// <summary>The weekly free gems counter ("Weefg").</summary>
    public int period_weekly_free_gem { get => this[ShopCounter.period_weekly_free_gem]; set => this[ShopCounter.period_weekly_free_gem] = value; }

    /// <summary>The weekly dungeon pack counter ("Weedall").</summary>
    public int period_weekly_dungeon_all_ticket { get => this[ShopCounter.period_weekly_dungeon_all_ticket]; set => this[ShopCounter.period_weekly_dungeon_all_ticket] = value; }

    /// <summary>The weekly equipment-summon pack counter ("Weeeqt").</summary>
    public int period_weekly_gotcha_equip_ticket { get => this[ShopCounter.period_weekly_gotcha_equip_ticket]; set => this[ShopCounter.period_weekly_gotcha_equip_ticket] = value; }

    /// <summary>The weekly skill-summon pack counter ("Weeskt").</summary>
    public int period_weekly_gotcha_skill_ticket_pack { get => this[ShopCounter.period_weekly_gotcha_skill_ticket_pack]; set => this[ShopCounter.period_weekly_gotcha_skill_ticket_pack] = value; }

    /// <summary>The monthly free gems counter ("Monfg").</summary>
    public int period_monthly_free_gem { get => this[ShopCounter.period_monthly_free_gem]; set => this[ShopCounter.period_monthly_free_gem] = value; }

    /// <summary>The monthly dungeon pack counter ("Mondall").</summary>
    public int period_monthly_dungeon_all_ticket { get => this[ShopCounter.period_monthly_dungeon_all_ticket]; set => this[ShopCounter.period_monthly_dungeon_all_ticket] = value; }

    /// <summary>The monthly equipment-summon pack counter ("Moneqt").</summary>
    public int period_monthly_gotcha_equip_ticket { get => this[ShopCounter.period_monthly_gotcha_equip_ticket]; set => this[ShopCounter.period_monthly_gotcha_equip_ticket] = value; }

    /// <summary>The monthly skill-summon pack counter ("Monskt").</summary>
    public int period_monthly_gotcha_skill_ticket_pack { get => this[ShopCounter.period_monthly_gotcha_skill_ticket_pack]; set => this[ShopCounter.period_monthly_gotcha_skill_ticket_pack] = value; }

    /// <summary>The ad trade, ability-dungeon ticket counter ("Tadabd").</summary>
    public int OnBuyADToAbdTicket { get => this[ShopCounter.OnBuyADToAbdTicket]; set => this[ShopCounter.OnBuyADToAbdTicket] = value; }

    /// <summary>The ad trade, reinforce-dungeon ticket counter ("Tadrfd").</summary>
    public int OnBuyADToRfdTicket { get => this[ShopCounter.OnBuyADToRfdTicket]; set => this[ShopCounter.OnBuyADToRfdTicket] = value; }

    /// <summary>The ad trade, evolution-dungeon ticket counter ("Tadevd").</summary>
    public int OnBuyADToEvdTicket { get => this[ShopCounter.OnBuyADToEvdTicket]; set => this[ShopCounter.OnBuyADToEvdTicket] = value; }

    /// <summary>The ad trade, gold-dungeon ticket counter ("Tadgdd").</summary>
    public int OnBuyADToGddTicket { get => this[ShopCounter.OnBuyADToGddTicket]; set => this[ShopCounter.OnBuyADToGddTicket] = value; }

    /// <summary>The ad trade, wave-of-evil ticket counter ("Tadwed").</summary>
    public int OnBuyADToWedTicket { get => this[ShopCounter.OnBuyADToWedTicket]; set => this[ShopCounter.OnBuyADToWedTicket] = value; }

    /// <summary>The ad trade, abyss-dungeon ticket counter ("Tadasd").</summary>
    public int OnBuyADToAsdTicket { get => this[ShopCounter.OnBuyADToAsdTicket]; set => this[ShopCounter.OnBuyADToAsdTicket] = value; }

    /// <summary>The gem trade, ability-dungeon ticket counter ("Tgabd").</summary>
    public int OnBuyGemToAbdTicket { get => this[ShopCounter.OnBuyGemToAbdTicket]; set => this[ShopCounter.OnBuyGemToAbdTicket] = value; }

    /// <summary>The gem trade, reinforce-dungeon ticket counter ("Tgrfd").</summary>
    public int OnBuyGemToRfdTicket { get => this[ShopCounter.OnBuyGemToRfdTicket]; set => this[ShopCounter.OnBuyGemToRfdTicket] = value; }

    /// <summary>The gem trade, evolution-dungeon ticket counter ("Tgevd").</summary>
    public int OnBuyGemToEvdTicket { get => this[ShopCounter.OnBuyGemToEvdTicket]; set => this[ShopCounter.OnBuyGemToEvdTicket] = value; }

    /// <summary>The gem trade, gold-dungeon ticket counter ("Tggdd").</summary>
    public int OnBuyGemToGddTicket { get => this[ShopCounter.OnBuyGemToGddTicket]; set => this[ShopCounter.OnBuyGemToGddTicket] = value; }

    /// <summary>The gem trade, wave-of-evil ticket counter ("Tgwed").</summary>
    public int OnBuyGemToWedTicket { get => this[ShopCounter.OnBuyGemToWedTicket]; set => this[ShopCounter.OnBuyGemToWedTicket] = value; }

    /// <summary>The gem trade, abyss-dungeon ticket counter ("Tgasd").</summary>
    public int OnBuyGemToAsdTicket { get => this[ShopCounter.OnBuyGemToAsdTicket]; set => this[ShopCounter.OnBuyGemToAsdTicket] = value; }
}
