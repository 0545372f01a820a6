using Engine.Audio;
using Game.Battle.Feedback;
using Raylib_cs;

namespace Game.Desktop.Audio;

/// <summary>
/// The engine's audio door on Raylib's audio device. Until the game has recorded sounds every clip is a
/// generated tone picked by its id, made once and shared by its voices. Without an audio device (a headless
/// desktop) every call is a quiet no-op, so the game runs the same.
/// </summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    private readonly Dictionary<string, Sound> _clips = new();
    private readonly Dictionary<int, (Sound Alias, bool Loop)> _voices = new();
    private readonly List<int> _ended = new();
    private readonly bool _ready;

    public RaylibAudio()
    {
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready) Console.Error.WriteLine("No audio device: the game runs silent.");
    }

    public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch)
    {
        if (!_ready) return;
        Stop(voice);
        var alias = Raylib.LoadSoundAlias(Clip(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, Math.Max(0.01f, pitch));
        Raylib.PlaySound(alias);
        _voices[voice] = (alias, loop);
    }

    public void SetVoice(int voice, float volume, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        Raylib.SetSoundVolume(v.Alias, volume);
        Raylib.SetSoundPitch(v.Alias, Math.Max(0.01f, pitch));
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
    }

    /// <summary>Once per frame: restarts looping voices that reached their end and frees finished ones.</summary>
    public void Pump()
    {
        _ended.Clear();
        foreach (var (voice, v) in _voices)
        {
            if (Raylib.IsSoundPlaying(v.Alias)) continue;
            if (v.Loop) Raylib.PlaySound(v.Alias);
            else _ended.Add(voice);
        }
        foreach (var voice in _ended) Stop(voice);
    }

    private Sound Clip(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.Id, out var sound)) return sound;
        if (Game.Battle.Feedback.SoundClipStore.TryGetSamples(clip.Id, out var samples))
        {
            sound = GeneratedSound.Load(samples, Game.Battle.Feedback.ClipSynth.SampleRate);
            _clips[clip.Id] = sound;
            return sound;
        }
        // A stable index from the id, so a clip keeps its note from run to run.
        var index = 0;
        foreach (var c in clip.Id) index = (index * 31 + c) & 0xFFFF;
        sound = ToneSynth.Make(ToneSynth.Frequency(index % 15), Math.Clamp(clip.Length, 0.05f, 2f));
        _clips[clip.Id] = sound;
        return sound;
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Keys.ToArray()) Stop(voice);
        foreach (var sound in _clips.Values) Raylib.UnloadSound(sound);
        _clips.Clear();
        if (_ready) Raylib.CloseAudioDevice();
    }
}
