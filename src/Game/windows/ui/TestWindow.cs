namespace Game.Windows.UI;

/// <summary>A service window with no behaviour of its own: what the framework's own tests open and close.</summary>
public sealed class TestWindow : BackendUIBase;
