using Engine.Audio;
using Engine.Core;

namespace Game.Battle.Feedback;

// The sound manager's object as the first scene carries it: five sources, the mixer and the generated clips.
public sealed partial class SoundManager
{
    // The music channel sits this far down in the "Intro" snapshot, the low point of a cross-fade.
    private const float IntroMusicLevel = -30;

    /// <summary>
    /// Builds the sound manager: its five sources, a mixer whose music and effects channels expose "MBGM" and
    /// "FX", the snapshots "Intro", "Stage" and "Dungeon", and the generated clips of every number.
    /// </summary>
    public static SoundManager Create()
    {
        var mixer = new AudioMixer("Main");
        var music = mixer.AddGroup("Music", exposedVolume: "MBGM");
        var effects = mixer.AddGroup("Effects", exposedVolume: "FX");
        mixer.AddSnapshot("Intro", new Dictionary<string, float> { ["Music"] = IntroMusicLevel });
        mixer.AddSnapshot("Stage", new Dictionary<string, float> { ["Music"] = 0 });
        mixer.AddSnapshot("Dungeon", new Dictionary<string, float> { ["Music"] = -2 });

        var go = new GameObject("SoundManager");
        AudioSource Source(AudioMixerGroup output)
        {
            var source = go.AddComponent<AudioSource>();
            source.Output = output;
            return source;
        }
        var manager = go.AddComponent<SoundManager>();
        manager.uiAudio = Source(effects);
        manager.skillAudio = Source(effects);
        manager.bgmAudio = Source(music);
        manager.hitfxAudio = Source(effects);
        manager.extraAudio = Source(effects);
        manager.mainAudioMixer = mixer;
        manager.uiclips = [.. Enumerable.Range(0, SoundLibrary.UiCount)
            .Select(n => SoundClipStore.Clip("ui:" + n, () => SoundLibrary.Ui(n)))];
        manager.bgmclips = [.. Enumerable.Range(0, SoundLibrary.MusicCount)
            .Select(n => SoundClipStore.Clip("bgm:" + n, () => SoundLibrary.Music(n)))];
        manager.hitClips = [.. Enumerable.Range(0, SoundLibrary.HitGroupCount).Select(HitGroup)];
        return manager;
    }

    private static HitSounds HitGroup(int number)
    {
        var samples = new Lazy<float[][]>(() => SoundLibrary.Hits(number));
        return new HitSounds
        {
            skillName = "hit" + number,
            clips = [.. Enumerable.Range(0, 3).Select(i => SoundClipStore.Clip($"hit:{number}:{i}", () => samples.Value[i]))],
        };
    }
}
