namespace Game.Platform.UI;

/// <summary>What a button does, which picks its colours.</summary>
public enum ButtonTone
{
    /// <summary>The main action: confirm, receive, start.</summary>
    Primary,

    /// <summary>A secondary action: cancel, close, back.</summary>
    Secondary,

    /// <summary>A destructive or final action: quit, withdraw.</summary>
    Danger,
}
