/*
 * Runs damage numbers, particles and hit sounds on a headless host, where time and input move only
 * when a test steps, advances or feeds them. The constructor builds the world and sets the static
 * switches; a test then spawns or emits something and reads back the displayer's shown texts, an
 * effect's particle count or the host's list of started sounds. Touch and dash effects are driven
 * the same way, through pointer events and transform positions.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Core.Values;
using Game.Tests.Fixtures;

namespace Game.Tests.Core.Values;

/// <summary>Damage numbers and hit effects: colours, the power-saving and option switches, effects and sounds by kind.</summary>
public sealed class DamageDisplayTests
{
    private readonly HeadlessHost _host;
    private readonly Transform _at;

    public DamageDisplayTests()
    {
        _host = TestWorld.Create().Build().Host;
        SoundManager.Create();
        _at = new GameObject("Hit").Transform;
        // These switches are static and outlive a test, while xUnit makes a new instance of the
        // class for each case. Setting them here keeps a test that flips one from changing the
        // result of the next.
        PowerSaverUI.isPowerSaveMode = false;
        DamageDisplayer.isDamageDisplay = true;
        SkillRenderOnOff.isSkillVisible = true;
        _host.Advance(0.2);
    }

    /// <summary>
    /// Counts the live particles of one effect slot; the slot number is the first value of the pair
    /// that ParticleManager.Effect returns.
    /// </summary>
    private static int Particles(int effect) => ParticleManager.Instance!.effects[effect]!.ParticleCount;

    [Theory]
    [InlineData(DamageType.Normal, 1f, 1f, 1f)]
    [InlineData(DamageType.Critical, 1f, 235 / 255f, 4 / 255f)]
    [InlineData(DamageType.Super, 1f, 0f, 0f)]
    [InlineData(DamageType.Hyper, 1f, 0f, 1f)]
    public void A_damage_number_shows_the_amount_s_text_in_its_kind_s_colour(DamageType type, float r, float g, float b)
    {
        DamageDisplayer.Get()!.SpawnDamage(_at, new Damage(type, new Stat(123456789)));
        _host.Step();

        Assert.Equal(new Color(r, g, b), DamageDisplayer.ColorOf(type));
        // The expected text comes from Stat.ToString, so the display must use the default
        // two-decimal unit text and not a format of its own.
        Assert.Equal([new Stat(123456789).ToString()], DamageDisplayer.Get()!.ShownTexts);
    }

    [Fact]
    public void Numbers_rise_fade_and_go_back_to_the_pool()
    {
        var displayer = DamageDisplayer.Get()!;
        displayer.SpawnDamage(_at, new Damage(DamageType.Normal, new Stat(5)));
        // One second outlasts the number's rise and fade, so the list is empty before the miss
        // text is spawned.
        _host.Advance(1);
        Assert.Empty(displayer.ShownTexts);

        displayer.SpawnMiss(_at);
        Assert.Equal([displayer._missText], displayer.ShownTexts);
    }

    [Fact]
    public void Power_saving_hides_numbers_texts_and_particles_but_not_the_hit_sound()
    {
        PowerSaverUI.isPowerSaveMode = true;
        // Sounds are compared with a count taken beforehand, so only those started by this test
        // matter.
        var started = _host.Audio.Started.Count;

        DamageDisplayer.Get()!.SpawnDamage(_at, new Damage(DamageType.Critical, new Stat(9)));
        DamageDisplayer.Get()!.SpawnBlock(_at);
        ParticleManager.Instance!.Emit(SkillType.NormalAttack1, Vector3.Zero);

        Assert.Empty(DamageDisplayer.Get()!.ShownTexts);
        Assert.Equal(0, Particles(0));
        Assert.Equal(started + 1, _host.Audio.Started.Count);
    }

    [Fact]
    public void The_damage_number_option_hides_numbers_but_not_the_hit_particles()
    {
        DamageDisplayer.isDamageDisplay = false;

        DamageDisplayer.Get()!.SpawnMiss(_at);
        ParticleManager.Instance!.Emit(SkillType.Dash, Vector3.Zero);

        Assert.Empty(DamageDisplayer.Get()!.ShownTexts);
        Assert.Equal(1, Particles(1));
    }

    /// <summary>
    /// Each row gives a kind, its effect slot and its sound, with -1 for no sound. Slot 0 doubles
    /// as the fallback: kinds 9, 26 and 40 get it without a sound, while 0 and 4 get it with sound
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(6, 2, -1)]
    [InlineData(9, 0, -1)]   // a buff without an effect of its own
    [InlineData(13, 7, -1)]
    [InlineData(19, 10, 5)]
    [InlineData(21, 11, -1)]
    [InlineData(26, 0, -1)]
    [InlineData(31, 16, -1)]
    [InlineData(40, 0, -1)]
    public void Each_kind_has_its_effect_and_hit_sound(int type, int effect, int sound) =>
        Assert.Equal((effect, sound), ParticleManager.Effect(type));

    [Fact]
    public void A_kind_without_a_sound_emits_its_effect_silently()
    {
        var started = _host.Audio.Started.Count;

        ParticleManager.Instance!.Emit(SkillType.Lightning, Vector3.Zero);

        Assert.Equal(1, Particles(2));
        Assert.Equal(started, _host.Audio.Started.Count);
    }

    [Fact]
    public void The_touch_sparkle_plays_at_a_touch_follows_it_and_stops_at_release()
    {
        var touch = TouchEffects.Create();
        _host.Input.PointerDown(new Vector2(100, 200));
        // The pointer event is only queued on the host; the step lets the component react to it
        // before the asserts.
        _host.Step();
        Assert.True(touch.particle_particle!.IsPlaying);
        Assert.Equal(new Vector3(100, 200, 0), touch.pos_particle);

        _host.Input.PointerMove(new Vector2(150, 220));
        _host.Step();
        Assert.Equal(new Vector3(150, 220, 0), touch.pos_particle);

        _host.Input.PointerUp(new Vector2(150, 220));
        _host.Step();
        Assert.False(touch.particle_particle.IsPlaying);
    }

    [Fact]
    public void The_dash_trail_leaves_its_count_of_particles_per_unit_travelled_only_while_it_plays()
    {
        var hero = new GameObject("Hero");
        var trail = new GameObject("Trail").AddComponent<Engine.Particles.ParticleSystem>();
        trail.PlayOnAwake = false;
        // With no emission of its own and a ten-second lifetime, the trail holds just what the
        // dash adds, and nothing expires before the count.
        trail.EmissionRate = 0;
        trail.StartLifetime = 10;
        var dash = hero.AddComponent<DashEffects>();
        dash.dashps = trail;

        dash.OnPlayDashEffect();
        hero.Transform.Position = new Vector3(2, 0, 0);
        _host.Step();
        dash.OnStopDashEffect();
        hero.Transform.Position = new Vector3(4, 0, 0);
        _host.Step();

        // Two units travelled while playing give 10 particles, five per unit. The two units after
        // the stop add none; otherwise the count would be 20.
        Assert.Equal(10, trail.ParticleCount);
    }
}
