namespace Engine.Audio;

/// <summary>Audio without a sound card: it keeps which voices play and every clip started, for tests.</summary>
public sealed class HeadlessAudio : IAudio
{
    private readonly Dictionary<int, PlayingVoice> _playing = new();
    private readonly List<string> _started = new();

    /// <summary>The voices playing now.</summary>
    public IReadOnlyCollection<PlayingVoice> Playing => _playing.Values;

    /// <summary>The id of every clip started, in order.</summary>
    public IReadOnlyList<string> Started => _started;

    /// <inheritdoc />
    public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch)
    {
        _playing[voice] = new PlayingVoice(voice, clip, loop, volume, pitch);
        _started.Add(clip.Id);
    }

    /// <inheritdoc />
    public void SetVoice(int voice, float volume, float pitch)
    {
        if (_playing.TryGetValue(voice, out var v)) _playing[voice] = v with { Volume = volume, Pitch = pitch };
    }

    /// <inheritdoc />
    public void Stop(int voice) => _playing.Remove(voice);
}
