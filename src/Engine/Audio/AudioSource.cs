using Engine.Core;

namespace Engine.Audio;

/// <summary>Plays clips on its object: one main clip (play, stop, loop) and any number of one-shots on top.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private int _voice;

    /// <summary>The main clip.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume from 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed (1 is normal); a clip lasts its length divided by this.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the main clip starts again at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays the main clip whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The mixer channel the source plays into, or null for straight out.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>Whether the main clip plays.</summary>
    public bool IsPlaying => _voice != 0 && World.Audio.IsPlaying(_voice);

    internal override bool ReceivesUpdates => false;

    /// <summary>Plays the main clip from its start (stopping it first if it plays).</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        if (!IsActiveAndEnabled)
        {
            World.Log(LogLevel.Warning, $"The audio source of '{Name}' is switched off and cannot play.");
            return;
        }
        _voice = World.Audio.Start(this, Clip, Loop, 1);
    }

    /// <summary>Stops the main clip.</summary>
    public void Stop()
    {
        if (_voice == 0) return;
        World.Audio.StopVoice(_voice);
        _voice = 0;
    }

    /// <summary>Plays <paramref name="clip"/> once on top of whatever plays, at <paramref name="volumeScale"/> of the volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsActiveAndEnabled) World.Audio.Start(this, clip, false, volumeScale);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _voice = 0;
        World.Audio.StopAll(this);
    }
}
