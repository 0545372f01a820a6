/*
 * Checks that mixer levels reach the voices the headless host reports as playing, and when those
 * voices end. The constructor routes a looping music source through the BGM group; tests change
 * the mixer or the sources, then advance the host and read its list of playing voices.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Audio;

public sealed class AudioTests
{
    private readonly HeadlessHost _host = new();
    private readonly AudioMixer _mixer = new("Main");
    private readonly AudioSource _music;

    public AudioTests()
    {
        var bgm = _mixer.AddGroup("BGM", exposedVolume: "MBGM");
        _mixer.AddGroup("FX", exposedVolume: "FX");
        // Snapshots address a group by its own name, BGM, while SetFloat takes the exposed name,
        // MBGM.
        _mixer.AddSnapshot("Intro", new Dictionary<string, float> { ["BGM"] = -80 });
        _mixer.AddSnapshot("Stage", new Dictionary<string, float> { ["BGM"] = 0 });
        _music = new GameObject("music").AddComponent<AudioSource>();
        _music.Output = bgm;
        _music.Loop = true;
        _music.Clip = new AudioClip("bgm0", 30);
    }

    /// <summary>
    /// Single throws unless exactly one bgm0 voice is playing, so this also checks that the music
    /// runs.
    /// </summary>
    private float MusicVolume => _host.Audio.Playing.Single(v => v.Clip.Id == "bgm0").Volume;

    [Fact]
    public void An_exposed_parameter_at_minus_80_silences_its_channel()
    {
        _music.Play();
        _host.Step(1);
        Assert.Equal(1, MusicVolume);
        Assert.True(_mixer.SetFloat("MBGM", -80));
        _host.Step(1);
        Assert.Equal(0, MusicVolume);
        Assert.False(_mixer.SetFloat("Nothing", 0));
    }

    [Fact]
    public void A_snapshot_transition_moves_the_level_over_real_time()
    {
        _mixer.FindSnapshot("Intro")!.TransitionTo(0);
        _music.Play();
        _host.Step(1);
        Assert.Equal(0, MusicVolume);
        _mixer.FindSnapshot("Stage")!.TransitionTo(1.2f);
        _host.World.Time.TimeScale = 0; // the mixer runs on real time
        _host.Advance(0.6);
        Assert.InRange(MusicVolume, 0.0001f, 0.9f);
        // 0.6 + 0.7 = 1.3 s, just past the 1.2 s transition, so the level has arrived.
        _host.Advance(0.7);
        Assert.Equal(1, MusicVolume);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_after_its_length_and_a_disabled_source_stops()
    {
        var fx = new GameObject("fx").AddComponent<AudioSource>();
        fx.PlayOneShot(new AudioClip("hit", 0.25f));
        _music.Play();
        _host.Step(1);
        Assert.Equal(2, _host.Audio.Playing.Count);
        _host.Advance(0.3);
        Assert.Equal(["bgm0"], _host.Audio.Playing.Select(v => v.Clip.Id));
        // No step follows: the voice must be gone as soon as the source is disabled.
        _music.Enabled = false;
        Assert.Empty(_host.Audio.Playing);
        Assert.False(_music.IsPlaying);
    }
}
