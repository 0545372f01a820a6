/*
 * Exercises a SoundManager on a headless host and checks clips, mixer snapshots and volumes. Each
 * test calls the manager, moves the host's time with Advance or Step where an effect needs it, and
 * then reads the manager's members or the host's started and playing voices. xUnit constructs the
 * class anew for each test, so the constructor gives each one its own world and manager.
 */
using Engine.Audio;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle.Feedback;

/// <summary>Music cross-fades, interface sounds, the stacked hit volumes and the on/off levels.</summary>
public sealed class SoundManagerTests
{
    private readonly HeadlessHost _host;
    private readonly SoundManager _sound;

    public SoundManagerTests()
    {
        _host = TestWorld.Create().Build().Host;
        _sound = SoundManager.Create();
        // Past the hit window the manager opens at start.
        _host.Advance(0.2);
    }

    private HeadlessAudio Audio => _host.Audio;

    [Fact]
    public void The_field_track_fades_in_through_the_stage_snapshot_and_asking_for_it_again_changes_nothing()
    {
        _sound.PlayBgm(SoundManager.FieldTrack, true);
        // Straight after the call only the fade has begun: the mixer is on Intro and no clip is
        // set until time moves on.
        Assert.Equal("Intro", _sound.mainAudioMixer!.CurrentSnapshot!.Name);
        Assert.Null(_sound.bgmAudio!.Clip);

        _host.Advance(1.25);
        Assert.Equal(_sound.bgmclips[2], _sound.bgmAudio.Clip);
        Assert.Equal("Stage", _sound.mainAudioMixer.CurrentSnapshot!.Name);
        // Counted once the track is running, so a restart by the second call would raise it. The
        // 1.5 seconds that follow outlast the 1.25 that were enough for the first fade.
        var started = Audio.Started.Count;

        _sound.PlayBgm(SoundManager.FieldTrack, true);
        _host.Advance(1.5);
        Assert.Equal(started, Audio.Started.Count);
        Assert.Equal("Stage", _sound.mainAudioMixer.CurrentSnapshot!.Name);
    }

    [Fact]
    public void The_title_during_a_fade_to_the_dungeon_track_plays_at_once_and_the_fade_still_ends_on_the_dungeon()
    {
        _sound.PlayBgm(SoundManager.DungeonTrack, true);
        // Stops inside the fade. With the later 0.8 this makes 1.3 seconds since the dungeon track
        // was asked for, so the title neither cancels that fade nor starts it afresh.
        _host.Advance(0.5);

        _sound.PlayBgm(SoundManager.TitleTrack, false);
        Assert.Equal(_sound.bgmclips[0], _sound.bgmAudio!.Clip);
        Assert.False(_sound.bgmAudio.Loop);

        _host.Advance(0.8);
        Assert.Equal(_sound.bgmclips[3], _sound.bgmAudio.Clip);
        Assert.Equal("Dungeon", _sound.mainAudioMixer!.CurrentSnapshot!.Name);
    }

    [Fact]
    public void Hits_within_a_tenth_of_a_second_halve_down_to_a_tenth_and_a_later_hit_starts_at_full_volume()
    {
        var volumes = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            _sound.PlayHitAudio(0);
            volumes.Add(_sound.cursound);
        }
        // No time passes between the six hits. The volume halves while it is above a tenth: 0.125
        // still qualifies and becomes 0.0625, which then stays.
        Assert.Equal([1f, 0.5f, 0.25f, 0.125f, 0.0625f, 0.0625f], volumes);
        Assert.Equal(6, Audio.Playing.Count(v => v.Clip.Id.StartsWith("gen:hit:0:")));

        _host.Advance(0.15);
        _sound.PlayHitAudio(0);
        Assert.Equal(1f, _sound.cursound);
    }

    [Fact]
    public void The_one_shot_interface_sound_plays_over_another_without_looping_and_others_cut_each_other()
    {
        _sound.PlayUiAudio(5, false);
        _sound.PlayUiAudio(20, true);
        Assert.Contains(Audio.Playing, v => v.Clip == _sound.uiclips[5]);
        Assert.Contains(Audio.Playing, v => v.Clip == _sound.uiclips[20] && !v.Loop);

        // This call passes false, so it cuts clip 5, which the one-shot call with true had left
        // playing.
        _sound.PlayUiAudio(2, false);
        Assert.DoesNotContain(Audio.Playing, v => v.Clip == _sound.uiclips[5]);
        Assert.Contains(Audio.Playing, v => v.Clip == _sound.uiclips[2]);
    }

    [Fact]
    public void Music_switched_off_stays_off_after_an_output_change_and_the_track_restarts()
    {
        _sound.PlayBgm(SoundManager.TitleTrack, true);
        _sound.SetAudioVolume(Soundtype.BGM, false);
        _sound.MuteAudio(false);
        // Raises the music level by hand, so the -80 read below has to come from the reaction to
        // the output change.
        _sound.mainAudioMixer!.SetFloat("MBGM", 0);
        var started = Audio.Started.Count;

        _host.World.Audio.RaiseOutputChanged();

        Assert.True(_sound.mainAudioMixer.GetFloat("MBGM", out var db));
        Assert.Equal(-80, db);
        Assert.Equal(started + 1, Audio.Started.Count);
        _host.Step();
        // Single also requires that just one voice plays the track, so the restart must not leave
        // the earlier voice sounding beside it.
        Assert.Equal(0, Audio.Playing.Single(v => v.Clip == _sound.bgmclips[0]).Volume);
    }

    [Fact]
    public void Muting_silences_every_voice()
    {
        _sound.PlayBgm(SoundManager.TitleTrack, true);
        _sound.MuteAudio(true);
        _host.Step();
        Assert.All(Audio.Playing, v => Assert.Equal(0, v.Volume));
        Assert.Equal(0, _sound.audioListnerVolume);
    }

    [Fact]
    public void Every_number_has_an_audible_clip_within_range()
    {
        var clips = _sound.uiclips.Concat(_sound.bgmclips).Concat(_sound.hitClips.SelectMany(g => g.clips));
        Assert.All(clips, clip =>
        {
            Assert.True(SoundClipStore.TryGetSamples(clip.Id, out var samples), clip.Id);
            // Checks the loudest sample of each clip: below 0.05 counts as inaudible, above 1 as
            // out of range.
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 1f);
            Assert.True(clip.Length > 0.03f, clip.Id);
        });
        Assert.Equal(24, _sound.uiclips.Length);
        Assert.Equal(4, _sound.bgmclips.Length);
        Assert.Equal(6, _sound.hitClips.Count);
    }
}
