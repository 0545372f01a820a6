namespace Game.Shop;

/// <summary>The shop's sale counters, in declaration order; each is named after its offer.</summary>
public enum ShopCounter
{
    /// <summary>The ad-removal package ("Pad").</summary>
    package_ad_remove = 0,
    /// <summary>The infinite-buff package ("Pbuff").</summary>
    package_infinitybuff = 1,
    /// <summary>The launch dungeon package ("Pedall").</summary>
    package_event_launch_dungeon_all_ticket = 2,
    /// <summary>The starter legend package ("Pele").</summary>
    package_event_start_legend = 3,
    /// <summary>The starter mythic package ("Pemy").</summary>
    package_event_start_mythic = 4,
    /// <summary>The starter summon package ("Pegall").</summary>
    package_event_start_gotcha_all_ticket = 5,
    /// <summary>The daily free gems ("Dayfg").</summary>
    period_daily_free_gem = 6,
    /// <summary>The daily dungeon pack ("Daydall").</summary>
    period_daily_dungeon_all_ticket = 7,
    /// <summary>The daily equipment-summon pack ("Dayeqt").</summary>
    period_daily_gotcha_equip_ticket = 8,
    /// <summary>The daily skill-summon pack ("Dayskt").</summary>
    period_daily_gotcha_skill_ticket_pack = 9,
    /// <summary>The weekly free gems ("Weefg").</summary>
    period_weekly_free_gem = 10,
    /// <summary>The weekly dungeon pack ("Weedall").</summary>
    period_weekly_dungeon_all_ticket = 11,
    /// <summary>The weekly equipment-summon pack ("Weeeqt").</summary>
    period_weekly_gotcha_equip_ticket = 12,
    /// <summary>The weekly skill-summon pack ("Weeskt").</summary>
    period_weekly_gotcha_skill_ticket_pack = 13,
    /// <summary>The monthly free gems ("Monfg").</summary>
    period_monthly_free_gem = 14,
    /// <summary>The monthly dungeon pack ("Mondall").</summary>
    period_monthly_dungeon_all_ticket = 15,
    /// <summary>The monthly equipment-summon pack ("Moneqt").</summary>
    period_monthly_gotcha_equip_ticket = 16,
    /// <summary>The monthly skill-summon pack ("Monskt").</summary>
    period_monthly_gotcha_skill_ticket_pack = 17,
    /// <summary>The ad trade, ability-dungeon ticket ("Tadabd").</summary>
    OnBuyADToAbdTicket = 18,
    /// <summary>The ad trade, reinforce-dungeon ticket ("Tadrfd").</summary>
    OnBuyADToRfdTicket = 19,
    /// <summary>The ad trade, evolution-dungeon ticket ("Tadevd").</summary>
    OnBuyADToEvdTicket = 20,
    /// <summary>The ad trade, gold-dungeon ticket ("Tadgdd").</summary>
    OnBuyADToGddTicket = 21,
    /// <summary>The ad trade, wave-of-evil ticket ("Tadwed").</summary>
    OnBuyADToWedTicket = 22,
    /// <summary>The ad trade, abyss-dungeon ticket ("Tadasd").</summary>
    OnBuyADToAsdTicket = 23,
    /// <summary>The gem trade, ability-dungeon ticket ("Tgabd").</summary>
    OnBuyGemToAbdTicket = 24,
    /// <summary>The gem trade, reinforce-dungeon ticket ("Tgrfd").</summary>
    OnBuyGemToRfdTicket = 25,
    /// <summary>The gem trade, evolution-dungeon ticket ("Tgevd").</summary>
    OnBuyGemToEvdTicket = 26,
    /// <summary>The gem trade, gold-dungeon ticket ("Tggdd").</summary>
    OnBuyGemToGddTicket = 27,
    /// <summary>The gem trade, wave-of-evil ticket ("Tgwed").</summary>
    OnBuyGemToWedTicket = 28,
    /// <summary>The gem trade, abyss-dungeon ticket ("Tgasd").</summary>
    OnBuyGemToAsdTicket = 29,
}
