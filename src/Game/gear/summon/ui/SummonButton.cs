namespace Game.Gear.Summon.UI;

/// <summary>The buttons of a summon tab whose use the run decides.</summary>
public enum SummonButton
{
    /// <summary>Opens the result panel in gem mode.</summary>
    OpenGems,
    /// <summary>Opens the result panel in ticket mode.</summary>
    OpenTickets,
    /// <summary>11 draws for gems.</summary>
    Gems11,
    /// <summary>35 draws for gems.</summary>
    Gems35,
    /// <summary>360 draws for gems.</summary>
    Gems360,
    /// <summary>11 draws for tickets.</summary>
    Tickets11,
    /// <summary>35 draws for tickets.</summary>
    Tickets35,
    /// <summary>360 draws for tickets.</summary>
    Tickets360,
    /// <summary>11 draws for an ad.</summary>
    Ad,
    /// <summary>The claim of the level rewards waiting.</summary>
    Claim,
}
