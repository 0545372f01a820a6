namespace Engine.Audio;

/// <summary>
/// A channel of a mixer. Its level in decibels is the snapshot's level for it, plus its exposed parameter when one
/// is set, plus its parent's level; −80 dB and below is silence.
/// </summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, string? exposedVolume)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        ExposedVolume = exposedVolume;
    }

    /// <summary>The mixer this channel belongs to.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The channel's name.</summary>
    public string Name { get; }

    /// <summary>The channel this one feeds, or null for the master.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>The exposed parameter that sets this channel's extra level, or null.</summary>
    public string? ExposedVolume { get; }

    /// <summary>The channel's level in decibels, parents included.</summary>
    public float LevelDb
    {
        get
        {
            var own = Mixer.SnapshotLevel(Name);
            if (ExposedVolume is not null && Mixer.GetFloat(ExposedVolume, out var exposed)) own += exposed;
            return own + (Parent?.LevelDb ?? 0);
        }
    }

    /// <summary>The channel's level as a volume factor from 0 to 1 (or more above 0 dB).</summary>
    public float Volume => DbToVolume(LevelDb);

    /// <summary>Decibels as a volume factor; −80 dB and below is 0.</summary>
    public static float DbToVolume(float db) => db <= -80 ? 0 : MathF.Pow(10, db / 20);
}
