namespace Game.StartUp.Push;

/// <summary>How prominently a channel's notifications show, on the platform's scale.</summary>
public enum NotificationImportance
{
    /// <summary>Not shown.</summary>
    None = 0,

    /// <summary>Shown quietly.</summary>
    Low = 2,

    /// <summary>Shown with sound.</summary>
    Default = 3,

    /// <summary>Shown over the screen.</summary>
    High = 4,
}
