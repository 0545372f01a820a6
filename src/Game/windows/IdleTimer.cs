namespace Game.Windows;

/// <summary>
/// The idle countdown before the power-saving screen: a touch restarts it, and it keeps counting below zero
/// while the screen is shown, so the screen opens once per idle spell.
/// </summary>
public sealed class IdleTimer
{
    /// <summary>Idle seconds before the power-saving screen opens.</summary>
    public int WaitCount { get; set; } = 10;

    /// <summary>Seconds left.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>Restarts the countdown at <see cref="WaitCount"/>.</summary>
    public void Restart() => TimeLeft = WaitCount;

    /// <summary>
    /// Advances one frame; true when the power-saving screen is to open now. The check comes before the touch,
    /// as the screen opens on the frame the time ran out whatever the player does in it.
    /// </summary>
    public bool Tick(float deltaTime, bool touched, bool screenShown)
    {
        var open = TimeLeft <= 0 && !screenShown;
        if (touched) Restart();
        else TimeLeft -= deltaTime;
        return open;
    }
}
