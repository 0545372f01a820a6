namespace Engine.Audio;

/// <summary>
/// The door sound goes out through. Each play is a voice with an id chosen by the engine; volumes are final
/// (source, mixer and listener already multiplied in), from 0 to 1.
/// </summary>
public interface IAudio
{
    /// <summary>Starts <paramref name="clip"/> on a new voice.</summary>
    void Play(int voice, AudioClip clip, bool loop, float volume, float pitch);

    /// <summary>Changes a playing voice's volume and pitch.</summary>
    void SetVoice(int voice, float volume, float pitch);

    /// <summary>Stops a voice (ended, stopped or its source switched off).</summary>
    void Stop(int voice);
}
