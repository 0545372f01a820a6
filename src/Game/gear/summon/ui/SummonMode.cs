namespace Game.Gear.Summon.UI;

/// <summary>How the result panel of a summon tab was opened: what its buttons pay with.</summary>
public enum SummonMode
{
    /// <summary>The result panel is closed.</summary>
    Closed,
    /// <summary>Draws paid with gems.</summary>
    Gems,
    /// <summary>Draws paid with tickets.</summary>
    Tickets,
    /// <summary>One draw of 11 for an ad; no auto repeat.</summary>
    Ads,
}
