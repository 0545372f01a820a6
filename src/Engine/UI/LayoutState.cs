namespace Engine.UI;

/// <summary>
/// Whether a layout controller's last work still holds: nothing it reads has changed since, and the UI's layout
/// epoch (screen size, canvas settings, text measurer) is the one it worked under. The default is "lay out".
/// </summary>
internal struct LayoutState
{
    private bool _settled;
    private int _epoch;

    public readonly bool Holds(int epoch) => _settled && _epoch == epoch;

    public void Invalidate() => _settled = false;

    /// <summary>Marks the work done, as of now: a change made after this (by the work itself too) undoes it.</summary>
    public void Settle(int epoch)
    {
        _settled = true;
        _epoch = epoch;
    }
}
