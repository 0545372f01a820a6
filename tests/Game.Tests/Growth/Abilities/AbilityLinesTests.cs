/*
 * Checks the rolled lines that presets hold for the tiers: opening a tier, locking a line and
 * telling followers. A saved line is written as quality, ability and lock, where quality -1 is a
 * closed tier and 0 an open line not yet rolled. The tests load such lines, act once, then compare
 * the line, the log shared by the recorders and the flag for saving the whole row.
 */
using Game.Tests.Core;
using static Game.Growth.Abilities.AbilityGrowth;

namespace Game.Tests.Growth.Abilities;

public sealed class AbilityLinesTests : IDisposable
{
    private readonly AbilityWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Opening_a_tier_opens_its_line_in_every_preset_tells_the_notice_followers_and_flags_the_row()
    {
        _world.LoadAll("[[1,1,0],[-1,0,0],[-1,0,0]]");
        var log = new List<string>();
        _world.Abilities.Subscribe(new Recorder<bool>("notice", log));
        // The result is dropped: this call takes up a flag left by loading, so the one at the end
        // speaks only of the unlock.
        _world.SavesWholeRow();

        Assert.True(_world.Abilities.UnlockClass(2));

        Assert.All(Enumerable.Range(0, 5), p => Assert.Equal(new AbilitySet(0, 0, 0), _world.Abilities.FindAbility(p, 1)));
        Assert.Equal(["notice:False", "notice:True"], log);
        Assert.True(_world.SavesWholeRow());
        Assert.Equal("tier1", _world.Abilities.GetCurrentTier());
    }

    [Fact]
    public void Opening_a_tier_that_is_already_open_keeps_its_rolled_lines_and_tells_and_flags_nothing()
    {
        // Clearing the tier dungeon's top level again passes the same tier once more.
        _world.LoadAll("[[4,6,1],[-1,0,0],[-1,0,0]]");
        var log = new List<string>();
        _world.Abilities.Subscribe(new Recorder<bool>("notice", log));
        _world.SavesWholeRow();

        Assert.False(_world.Abilities.UnlockClass(1));

        Assert.Equal(new AbilitySet(4, 6, 1), _world.Abilities.FindAbility(3, 0));
        Assert.Equal(["notice:False"], log);
        Assert.False(_world.SavesWholeRow());
    }

    /// <summary>
    /// With three tiers, 0 and 4 are the nearest values outside the range.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_tier_outside_1_to_the_tier_count_opens_nothing(int tier)
    {
        _world.LoadAll("[]");

        Assert.False(_world.Abilities.UnlockClass(tier));
        Assert.Equal("", _world.Abilities.GetCurrentTier());
    }

    /// <summary>
    /// Only locking a line that is already locked is skipped. Unlocking an unlocked line leaves it
    /// at 0 and still flags the row.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, false)]
    [InlineData(1, false, 0, true)]
    [InlineData(0, true, 1, true)]
    [InlineData(0, false, 0, true)]
    public void Locking_a_locked_line_flags_nothing_and_every_other_change_of_the_lock_flags_the_row(int held, bool locked, int now, bool flagged)
    {
        _world.LoadAll($"[[3,2,{held}]]");
        _world.SavesWholeRow();

        _world.Abilities.ChangeLock(2, 0, locked);

        Assert.Equal(new AbilitySet(3, 2, now), _world.Abilities.FindAbility(2, 0));
        Assert.Equal(flagged, _world.SavesWholeRow());
    }

    [Fact]
    public void A_line_follower_hears_the_viewed_presets_line_and_the_count_of_open_unrolled_lines_comes_back()
    {
        _world.Load(["[[2,5,1],[0,0,0],[-1,0,0]]", "[[0,0,0],[0,0,0],[-1,0,0]]", "[]", "[]", "[]"]);
        var log = new List<string>();
        var tiers = Enumerable.Range(0, 3).Select(t => new Recorder<AbilityData>($"tier{t}", log)).ToArray();
        for (var t = 0; t < 3; t++) _world.Abilities.Subscribe(t, tiers[t]);

        // Preset 1 has two open unrolled lines. The next call tells only the follower of tier 2,
        // but its count still covers the whole of preset 0, where one such line waits.
        Assert.Equal(2, _world.Abilities.ToNotify(1));
        Assert.Equal(1, _world.Abilities.ToNotify(0, 2));
        // Unsubscribing under the wrong tier removes nobody: tier 0 is still heard afterwards, and
        // only the second call silences tier 1.
        _world.Abilities.Unsubscribe(0, tiers[1]);
        _world.Abilities.Unsubscribe(1, tiers[1]);
        Assert.Equal(1, _world.Abilities.ToNotify(0));

        // Three entries come from subscribing, three from showing preset 1, one from the call for
        // tier 2 alone and two from the last call, without tier 1.
        Assert.Equal([
            "tier0:AbilityData { quality = 2, ability = 5, locked = True, description = t0 q2 a5 }",
            "tier1:AbilityData { quality = 0, ability = 0, locked = False, description = 선택되지 않음 }",
            "tier2:AbilityData { quality = -1, ability = 0, locked = False, description =  }",
            "tier0:AbilityData { quality = 0, ability = 0, locked = False, description = 선택되지 않음 }",
            "tier1:AbilityData { quality = 0, ability = 0, locked = False, description = 선택되지 않음 }",
            "tier2:AbilityData { quality = -1, ability = 0, locked = False, description =  }",
            "tier2:AbilityData { quality = -1, ability = 0, locked = False, description =  }",
            "tier0:AbilityData { quality = 2, ability = 5, locked = True, description = t0 q2 a5 }",
            "tier2:AbilityData { quality = -1, ability = 0, locked = False, description =  }",
        ], log);
    }
}
