namespace Game.Gear;

/// <summary>The grade of an equipment item or a skill card, lowest first.</summary>
public enum Grade
{
    /// <summary>The first grade.</summary>
    Normal = 0,
    /// <summary>The second grade.</summary>
    Magic = 1,
    /// <summary>The third grade.</summary>
    Rare = 2,
    /// <summary>The fourth grade.</summary>
    Epic = 3,
    /// <summary>The fifth grade.</summary>
    Unique = 4,
    /// <summary>The sixth grade.</summary>
    Legend = 5,
    /// <summary>The seventh grade.</summary>
    Mythic = 6,
    /// <summary>The eighth grade.</summary>
    Ancient = 7,
    /// <summary>The ninth grade.</summary>
    Divine = 8,
    /// <summary>The tenth grade.</summary>
    Demon = 9,
    /// <summary>The highest grade.</summary>
    God = 10,
    /// <summary>Every grade, where an operation takes a grade filter.</summary>
    All = 2147483647,
}
