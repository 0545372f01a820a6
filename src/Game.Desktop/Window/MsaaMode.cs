namespace Game.Desktop.Window;

/// <summary>Whether the window smooths shape edges with 4× multisampling.</summary>
internal enum MsaaMode
{
    /// <summary>On where a graphics card draws; off where the GL is a software renderer, for which it costs most of a frame.</summary>
    Auto,

    /// <summary>Always multisampled.</summary>
    On,

    /// <summary>Never multisampled.</summary>
    Off,
}
