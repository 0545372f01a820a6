using Game.Core.Values;

namespace Game.Battle.UI.StageSelect;

/// <summary>The player moved to a stage picked on the stage-select screen.</summary>
/// <param name="To">The stage moved to.</param>
/// <param name="Highest">Whether it is the highest stage reached.</param>
public readonly record struct StageMoved(StageNumber To, bool Highest);
