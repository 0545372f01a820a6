/*
 * Turns play requests from audio sources into numbered voices and mirrors them to an `IAudio`
 * door. `Start` records a voice and plays it; `StopVoice` and `StopAll` drop it early. `Update`
 * ends voices whose clips have run out on unscaled time and sends the door changed volumes or
 * pitches.
 */
using Engine.Core;

namespace Engine.Audio;

/// <summary>Keeps the voices of every audio source, ends them by their clips' lengths and sends final volumes to the audio door.</summary>
public sealed class AudioSystem
{
    private readonly IAudio _door;
    private readonly TimeState _time;
    private readonly List<Voice> _voices = new();
    /// <summary>
    /// Incremented before use, so the first id is 1; `AudioSource` relies on 0 meaning that it has
    /// no voice.
    /// </summary>
    private int _nextVoice;

    internal AudioSystem(IAudio door, TimeState time)
    {
        _door = door;
        _time = time;
    }

    /// <summary>The listener's volume, multiplied into every voice (0 mutes all sound).</summary>
    public float ListenerVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Raised when the sound output changed (for example headphones plugged in).</summary>
    public event Action? OutputChanged;

    /// <summary>Tells the game that the sound output changed; the desktop host calls it.</summary>
    public void RaiseOutputChanged() => OutputChanged?.Invoke();

    internal bool IsPlaying(int voice) => _voices.Exists(v => v.Id == voice);

    internal int Start(AudioSource source, AudioClip clip, bool loop, float scale)
    {
        var voice = new Voice(++_nextVoice, source, clip, loop, scale, _time.UnscaledTimeAsDouble);
        // Remembers what `Play` is given, so that `Update` sends nothing until a value differs.
        voice.SentVolume = VolumeOf(voice);
        voice.SentPitch = source.Pitch;
        _voices.Add(voice);
        _door.Play(voice.Id, clip, loop, voice.SentVolume, voice.SentPitch);
        return voice.Id;
    }

    internal void StopVoice(int id)
    {
        var index = _voices.FindIndex(v => v.Id == id);
        // A source keeps its id after the clip has ended, so an unknown id is normal here.
        if (index < 0) return;
        _voices.RemoveAt(index);
        _door.Stop(id);
    }

    /// <summary>
    /// Also ends one-shots, whose ids the source does not keep.
    /// </summary>
    internal void StopAll(AudioSource source)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Source != source) continue;
            _door.Stop(_voices[i].Id);
            _voices.RemoveAt(i);
        }
    }

    internal void Update()
    {
        var now = _time.UnscaledTimeAsDouble;
        // Runs backwards because `RemoveAt` shifts the later voices down.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            // A 2 s clip at pitch 2 ends after 1 s; the 0.01 floor lets it end, after 200 s, even
            // at pitch 0.
            if (!v.Loop && (now - v.Started) * Math.Max(0.01f, v.Source.Pitch) >= v.Clip.Length)
            {
                _door.Stop(v.Id);
                _voices.RemoveAt(i);
                continue;
            }
            var volume = VolumeOf(v);
            var pitch = v.Source.Pitch;
            if (volume == v.SentVolume && pitch == v.SentPitch) continue;
            v.SentVolume = volume;
            v.SentPitch = pitch;
            _door.SetVoice(v.Id, volume, pitch);
        }
    }

    /// <summary>
    /// Source volume 0.5, scale 1, a channel at −20 dB (0.1) and listener 1 give 0.05.
    /// </summary>
    private float VolumeOf(Voice v) =>
        v.Source.Mute ? 0 : v.Source.Volume * v.Scale * (v.Source.Output?.Volume ?? 1) * ListenerVolume;

    private sealed class Voice(int id, AudioSource source, AudioClip clip, bool loop, float scale, double started)
    {
        public int Id { get; } = id;
        public AudioSource Source { get; } = source;
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Scale { get; } = scale;
        public double Started { get; } = started;
        public float SentVolume { get; set; }
        public float SentPitch { get; set; }
    }
}
