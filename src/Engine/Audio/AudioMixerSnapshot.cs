namespace Engine.Audio;

/// <summary>A named set of channel levels a mixer can move to over time.</summary>
public sealed class AudioMixerSnapshot
{
    internal AudioMixerSnapshot(AudioMixer mixer, string name, IReadOnlyDictionary<string, float> levels)
    {
        Mixer = mixer;
        Name = name;
        Levels = levels;
    }

    /// <summary>The mixer this snapshot belongs to.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The snapshot's name.</summary>
    public string Name { get; }

    /// <summary>Channel name to level in decibels; channels not named stay at 0 dB.</summary>
    public IReadOnlyDictionary<string, float> Levels { get; }

    /// <summary>Moves the mixer to this snapshot over <paramref name="seconds"/> of real time (0: at once).</summary>
    public void TransitionTo(float seconds) => Mixer.TransitionTo(this, seconds);
}
