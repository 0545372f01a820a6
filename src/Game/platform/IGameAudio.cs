namespace Game.Platform;

/// <summary>
/// The sound the connection layer and the service windows make: interface sounds by number and the music that
/// stops with time. The sound manager registers itself as the run's one; a world built without it (a test's) has none.
/// </summary>
public interface IGameAudio
{
    /// <summary>Plays interface sound <paramref name="number"/> of the sound list.</summary>
    void PlayUiAudio(int number, bool loop);

    /// <summary>Stops the music.</summary>
    void StopBgm();
}
