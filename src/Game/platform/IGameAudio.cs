namespace Game.Platform;

/// <summary>
/// The sound the connection layer and the service windows make: interface sounds by number and the music that
/// stops with time. The sound manager registers itself as the run's one (<see cref="InstanceSlot{T}"/>).
/// </summary>
public interface IGameAudio
{
    /// <summary>Plays interface sound <paramref name="number"/> of the sound list.</summary>
    void PlayUiAudio(int number, bool loop);

    /// <summary>Stops the music.</summary>
    void StopBgm();
}
