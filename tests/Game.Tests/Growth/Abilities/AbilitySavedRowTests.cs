/*
 * Checks how the ability model reads its saved row and what it hands back for the next save.
 * Columns A1 to A5 hold the presets as arrays of [quality, ability, lock] and A6 holds the applied
 * preset. AbilityWorld.Load builds such a row and passes it to the model; the tests then read
 * lines through FindAbility, the stored form through GetAbilityParam, and the save flag through
 * SavesWholeRow. A malformed row must fail as a whole and leave the model with nothing to write.
 */
using Game.Core.Saving;
using Game.Tests.StartUp.Loading;
using static Game.Growth.Abilities.AbilityGrowth;

namespace Game.Tests.Growth.Abilities;

public sealed class AbilitySavedRowTests : IDisposable
{
    private readonly AbilityWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_row_without_presets_loads_every_line_closed_and_the_next_save_writes_the_closed_lines()
    {
        _world.Load([]);

        // Loading filled in lines the row lacked, so the model flags the whole row for saving; the
        // JSON below is what that save would hold.
        Assert.True(_world.SavesWholeRow());
        Assert.Equal(0, _world.Abilities.SelectedPreset);
        var row = _world.Abilities.GetAbilityParam().ToJsonObject().ToJsonString();
        Assert.Equal("""{"A1":[[-1,0,0],[-1,0,0],[-1,0,0]],"A2":[[-1,0,0],[-1,0,0],[-1,0,0]],"A3":[[-1,0,0],[-1,0,0],[-1,0,0]],"A4":[[-1,0,0],[-1,0,0],[-1,0,0]],"A5":[[-1,0,0],[-1,0,0],[-1,0,0]],"A6":0}""", row);
    }

    [Fact]
    public void Lines_load_by_the_first_presets_count_and_the_tier_count_and_an_unrolled_line_keeps_no_ability_or_lock()
    {
        // The first preset has two lines, so two tiers count for all five presets. The second
        // preset's third and fourth lines are therefore ignored, and a null, empty or short preset
        // leaves its remaining lines closed.
        _world.Load(["[[3,4,1],[0,7,1]]", "[[5,8,0],[1,1,1],[2,2,0],[3,3,0]]", null, "[[2,3,0]]", "[]"], selected: 3);

        Assert.False(_world.SavesWholeRow());
        Assert.Equal(3, _world.Abilities.SelectedPreset);
        // The saved [0,7,1] comes back as (0, 0, 0), since quality 0 means no roll that an ability
        // or a lock could belong to.
        Assert.Equal([new AbilitySet(3, 4, 1), new AbilitySet(0, 0, 0), new AbilitySet(-1, 0, 0)],
            Enumerable.Range(0, 3).Select(t => _world.Abilities.FindAbility(0, t)));
        Assert.Equal([new AbilitySet(5, 8, 0), new AbilitySet(1, 1, 1), new AbilitySet(-1, 0, 0)],
            Enumerable.Range(0, 3).Select(t => _world.Abilities.FindAbility(1, t)));
        Assert.Equal((new AbilitySet(-1, 0, 0), new AbilitySet(2, 3, 0), new AbilitySet(-1, 0, 0)),
            (_world.Abilities.FindAbility(2, 0), _world.Abilities.FindAbility(3, 0), _world.Abilities.FindAbility(4, 0)));
    }

    /// <summary>
    /// Each case breaks one rule. Qualities 1 to 5 need an ability from 1 to 8, so [1,0,0] is
    /// refused although [0,0,0] is accepted. A null entry and an entry that is no array get
    /// messages of their own.
    /// </summary>
    [Theory]
    [InlineData("A1", "[[6,1,0]]", "line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [6,1,0]")]
    [InlineData("A1", "[[0,0,0],[1,9,0]]", "line 1: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [1,9,0]")]
    [InlineData("A1", "[[1,0,0]]", "line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [1,0,0]")]
    [InlineData("A1", "[[1,1,2]]", "line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [1,1,2]")]
    [InlineData("A1", "[[4,1]]", "line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [4,1]")]
    [InlineData("A1", "[[-2,0,0]]", "line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [-2,0,0]")]
    [InlineData("A1", "[[]]", "line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got []")]
    [InlineData("A1", "[null]", "entry 0: expected an array of integers, got null")]
    [InlineData("A3", "[[1,1,0],\"x\"]", "expected an array of integer arrays, got [[1,1,0],\"x\"]")]
    public void A_saved_line_outside_its_tier_refuses_the_row_naming_table_and_key_and_the_model_writes_nothing_back(string key, string value, string problem)
    {
        var presets = new string?[] { "[[1,1,0],[0,0,0]]", "[]", "[]", "[]", "[]" };
        // Turns the column into an array index: "A3" gives '3' - '1' = 2. The other presets keep
        // valid text, so the error can only come from the replaced one.
        presets[key[1] - '1'] = value;

        var error = Assert.Throws<SavedRowException>(() => _world.Load(presets));

        Assert.Equal($"Ability column \"{key}\": {problem}", error.Message);
        // A refused row leaves the model without columns, so a later save cannot overwrite the
        // stored row with half-loaded data.
        Assert.Equal(0, _world.Abilities.GetAbilityParam().Count);
        Assert.Equal("{}", SavedGame.Written(_world.Abilities));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void An_applied_preset_outside_the_five_applies_the_first_with_a_log_line_and_keeps_its_stored_number_until_one_is_applied(int stored)
    {
        _world.Load(["[[1,1,0]]", "[[2,2,0]]", "[]", "[]", "[]"], selected: stored);

        Assert.Equal(0, _world.Abilities.SelectedPreset);
        Assert.Contains(_world.World.BackendHost.Logs, line => line.Contains($"preset {stored} is not in the list"));
        // Preset 0 is in use while the stored 5 or -1 is still what would be saved; the number
        // changes only when SelectPreset applies a valid preset.
        Assert.Equal(stored, _world.Abilities.GetAbilityParam().ToJsonObject()["A6"]!.GetValue<int>());

        _world.Abilities.SelectPreset(1);
        Assert.Equal(1, _world.Abilities.GetAbilityParam().ToJsonObject()["A6"]!.GetValue<int>());
    }
}
