namespace Game.Gear.Summon;

/// <summary>A paid skill summon drew its cards (reward draws are free and count for nothing).</summary>
/// <param name="Count">Cards drawn.</param>
public readonly record struct SkillsSummoned(int Count);
