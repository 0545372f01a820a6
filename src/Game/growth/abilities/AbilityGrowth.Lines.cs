using Game.Core.Values;
using Game.Data;

namespace Game.Growth.Abilities;

// The five presets' lines, what they read as, and the rolls, locks, openings and preset choice that change them.
// A change flags the whole row for the next save; the screens ask for that save.
public sealed partial class AbilityGrowth
{
    private static readonly AbilitySet Closed = new(-1, 0, 0);

    private AbilitySet[][] _presets = [.. Enumerable.Range(0, PresetCount).Select(_ => Array.Empty<AbilitySet>())];
    private int _selectedPreset;
    private int? _storedPreset;

    /// <summary>The applied preset, 0 to 4: the one the stat sheet sums.</summary>
    public int SelectedPreset => _selectedPreset;

    /// <summary>The number of tiers, one line each.</summary>
    public int GetTierCount => _costList.Length;

    /// <summary>The name of tier <paramref name="index"/> (from 0); the empty text for a tier the chart lacks.</summary>
    public string GetTier(int index) => (uint)index < _chartList.Length ? _chartList[index].name : "";

    /// <summary>The name of the highest open tier of preset 0, counting up from tier 0; the empty text when tier 0 is closed.</summary>
    public string GetCurrentTier()
    {
        var lines = _presets[0];
        var open = 0;
        while (open < lines.Length && lines[open].q != Closed.q) open++;
        return open == 0 ? "" : GetTier(open - 1);
    }

    /// <summary>The ability stones one roll of the tier's line costs; 0 for a tier the chart lacks.</summary>
    public ulong GetCost(int tier) => (uint)tier < _costList.Length ? _costList[tier] : 0;

    /// <summary>Quality <paramref name="quality"/> (0 to 5) of the tier; null where the chart has none.</summary>
    public Quality? GetInfo(int tier, int quality) =>
        (uint)tier < _chartList.Length && (uint)quality <= QualityCount ? _chartList[tier].qualities[quality] : null;

    /// <summary>The description of an ability; the empty text where the chart has none.</summary>
    public string GetDesc(int tier, int quality, int ability) =>
        GetInfo(tier, quality) is { } info && (uint)ability < info.abilities.Length ? info.abilities[ability].description : "";

    /// <summary>The line of the preset and tier; a closed line where there is none.</summary>
    public AbilitySet FindAbility(int preset, int tier) => Has(preset, tier) ? _presets[preset][tier] : Closed;

    /// <summary>
    /// Rolls the line of <paramref name="preset"/> and <paramref name="tier"/> with <paramref name="stones"/> to pay:
    /// a draw below 1000 picks the quality by the odds, a second draw the ability 1 to 8; the lock is kept. False,
    /// with nothing changed or drawn, when the stones fall short or the line is closed. <paramref name="cost"/> is
    /// the tier's price in every case: the caller takes it from the wallet after a roll.
    /// </summary>
    public bool RollDice(int preset, int tier, ulong stones, out ulong cost, out int quality, out int ability)
    {
        (cost, quality, ability) = (GetCost(tier), 0, 0);
        if (!Has(preset, tier) || _presets[preset][tier].q == Closed.q || stones < cost) return false;
        var random = GameRandom.Shared;
        var draw = random.Next(0, 1000);
        ability = random.Next(1, AbilityCount + 1);
        quality = QualityOf(draw);
        ref var line = ref _presets[preset][tier];
        (line.q, line.a) = (quality, ability);
        ApplyAbility();
        FlagRow();
        return true;
    }

    /// <summary>Applies preset <paramref name="index"/> (0 to 4) to the stat sheet; any other index is ignored.</summary>
    public void SelectPreset(int index)
    {
        if ((uint)index >= PresetCount) return;
        (_selectedPreset, _storedPreset) = (index, null);
        ApplyAbility();
        FlagRow();
    }

    /// <summary>Locks or frees an open line; locking a locked line, or touching a closed one, does nothing.</summary>
    public void ChangeLock(int preset, int tier, bool locked)
    {
        if (!Has(preset, tier)) return;
        ref var line = ref _presets[preset][tier];
        if (line.q == Closed.q || (line.l == 1 && locked)) return;
        line.l = locked ? 1 : 0;
        FlagRow();
    }

    /// <summary>
    /// Opens tier <paramref name="tier"/> (from 1, the tier-dungeon level cleared) in all five presets and tells
    /// the tier-notice followers. False outside 1 to the tier count, and for a tier already open: clearing the top
    /// level again leaves its rolled lines as they are.
    /// </summary>
    public bool UnlockClass(int tier)
    {
        if (tier < 1 || tier > GetTierCount) return false;
        var opened = false;
        foreach (var lines in _presets)
        {
            if (lines[tier - 1].q != Closed.q) continue;
            lines[tier - 1] = new AbilitySet(0, 0, 0);
            opened = true;
        }
        if (!opened) return false;
        ToNotify();
        FlagRow();
        return true;
    }

    internal int QualityOf(int draw)
    {
        for (var i = 0; i < QualityCount - 1; i++)
            if (draw < _thresholds[i]) return QualityCount - i;
        return 1;
    }

    private bool Has(int preset, int tier) => (uint)preset < PresetCount && (uint)tier < _presets[preset].Length;

    private void FlagRow() => UDsL.Current.ReadyToSave_Ability(true);
}
