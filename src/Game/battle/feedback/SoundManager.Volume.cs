namespace Game.Battle.Feedback;

// Sound on and off: the listener volume and the mixer's music and effects levels, applied again when the
// sound output changes.
public sealed partial class SoundManager
{
    private const float OnLevel = 0;
    private const float OffLevel = -80;

    /// <summary>All sound off (listener volume 0) or on (1).</summary>
    public void MuteAudio(bool mute)
    {
        audioListnerVolume = mute ? 0 : 1;
        World.Audio.ListenerVolume = audioListnerVolume;
    }

    /// <summary>Music or effects on (0 dB) or off (−80 dB).</summary>
    public void SetAudioVolume(Soundtype type, bool on)
    {
        var level = on ? OnLevel : OffLevel;
        if (type == Soundtype.BGM)
        {
            BGMvolume = level;
            mainAudioMixer?.SetFloat("MBGM", level);
        }
        else
        {
            sFXvolume = level;
            mainAudioMixer?.SetFloat("FX", level);
        }
    }

    // A new output (headphones plugged in) starts with default levels: the remembered ones are applied again and
    // the music restarts from the beginning of its clip.
    private void OnAudioConfigurationChanged()
    {
        World.Audio.ListenerVolume = audioListnerVolume;
        mainAudioMixer?.SetFloat("MBGM", BGMvolume);
        mainAudioMixer?.SetFloat("FX", sFXvolume);
        bgmAudio?.Play();
    }
}
