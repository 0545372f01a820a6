/*
 * Checks the boss bar in its three modes: a boss's health, a wave's kill count and a dungeon's
 * damage total. The constructor wires two labels and two sliders into one bar. A mode is started
 * by its Init method and then fed updates, whose effect is read back from the labels and sliders.
 * The bar registers itself as the single instance, so a second one has to give way to it.
 */
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Platform;

namespace Game.Tests.Battle.UI.Hud;

public sealed class BossHealthUITests
{
    private readonly HudWorld _world = new();
    private readonly Text _max;
    private readonly Text _current;
    private readonly Slider _health;
    private readonly Slider _time;
    private readonly BossHealthUI _bar;

    public BossHealthUITests()
    {
        (_max, _current) = (_world.Text("Max"), _world.Text("Current"));
        (_health, _time) = (_world.Slider("Health"), _world.Slider("Time"));
        // The fields are set while the object is still inactive, so the bar has them when it
        // wakes. By the time Add returns, a frame has run and the bar has hidden itself.
        _bar = _world.Add<BossHealthUI>(b =>
        {
            b._maxHealth = _max;
            b._currentHealth = _current;
            b._healthSlider = _health;
            b._timeSlider = _time;
        });
    }

    [Fact]
    public void The_bar_starts_hidden_and_boss_mode_shows_it_full()
    {
        Assert.Same(_bar, BossHealthUI.Get);
        Assert.False(_bar.GameObject.ActiveSelf);

        _bar.Init(new Stat(5000));

        Assert.True(_bar.GameObject.ActiveSelf);
        Assert.Equal((new Stat(5000).ToString(2, true), new Stat(5000).ToString(2, true)), (_max.Value, _current.Value));
        Assert.Equal((1f, 1f), (_health.Value, _time.Value));
        _bar.DeadBoss();
        Assert.False(_bar.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2500d, 1, 5000d, 1, 0.5f)]
    [InlineData(0d, 1, 5000d, 1, 0f)] // zero empties without dividing
    [InlineData(5e103, 1, 1d, 2, 0.5f)] // a maximum in a higher unit still fills in proportion
    [InlineData(10d, 1, 0d, 1, 1f)] // a maximum of nothing shows full, never NaN
    public void Health_fills_the_bar_in_the_maximums_unit(double current, int currentUnit, double max, int maxUnit, float expected)
    {
        _bar.Init(new Stat(max, maxUnit));

        // One of unit 2 equals 1e104 of unit 1, so 5e103 against it gives 0.5. The two amounts
        // must be brought to the same unit before they are divided.
        _bar.UpdateHealth(new Stat(current, currentUnit));

        Assert.Equal(expected, _health.Value, 4);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.2f, 0f)]
    public void The_time_slider_shows_the_share_left_never_below_empty(float remain, float expected)
    {
        // No mode has to be started first; the share goes to the slider, with -0.2 clamped to 0.
        _bar.UpdateTime(remain);
        Assert.Equal(expected, _time.Value, 5);
    }

    [Theory]
    [InlineData(30ul, 12ul, 0.4f)]
    [InlineData(0ul, 0ul, 0f)]
    [InlineData(0ul, 3ul, 1f)]
    public void Kill_count_mode_counts_toward_its_target(ulong target, ulong kills, float expected)
    {
        _bar.InitByWave(target);
        Assert.Equal((target.ToString(), "0", 0f), (_max.Value, _current.Value, _health.Value));

        // 12 of 30 gives 0.4. A target of zero has no ratio, so no kills leave the bar empty and
        // three kills fill it.
        _bar.UpdateCount(kills);

        Assert.Equal(kills.ToString(), _current.Value);
        Assert.Equal(expected, _health.Value, 5);
    }

    [Fact]
    public void Damage_mode_follows_the_damage_dealt_and_shows_the_level()
    {
        var level = _world.Text("Level");
        _bar._levelText = level;
        _bar.InitByDungeon(new Stat(1, 2));
        Assert.Equal((new Stat(1, 2).ToString(2, true), "0", 0f), (_max.Value, _current.Value, _health.Value));

        // The maximum passed here replaces the one from InitByDungeon for the fill: 5e103 of 2e104
        // is 0.25, where the starting 1e104 would give 0.5.
        _bar.UpdateTargetDamage(new Stat(2, 2), new Stat(5e103), 7);

        Assert.Equal(("7", new Stat(5e103).ToString(2, true)), (level.Value, _current.Value));
        Assert.Equal(0.25f, _health.Value, 4);
    }

    [Fact]
    public void A_second_bar_removes_itself_and_a_destroyed_bar_is_gone()
    {
        var second = _world.Add<BossHealthUI>(_ => { });
        _world.Host.Step();
        Assert.Same(_bar, BossHealthUI.Get);
        Assert.True(second.IsDestroyed);

        EngineObject.Destroy(_bar.GameObject);
        _world.Host.Step();
        // TryRegistered gives null for a missing entry, so this shows that destroying the bar also
        // withdrew its registration.
        Assert.Null(GameContext.Current.TryRegistered<BossHealthUI>());
    }
}
