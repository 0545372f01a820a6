namespace Game.Battle.Feedback;

/// <summary>The two sound switches of the settings.</summary>
public enum Soundtype
{
    /// <summary>Effects: interface and hit sounds.</summary>
    FX = 0,
    /// <summary>Music.</summary>
    BGM = 1,
}
