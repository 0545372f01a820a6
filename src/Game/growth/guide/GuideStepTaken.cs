namespace Game.Growth.Guide;

/// <summary>A control whose press a guide quest counts was pressed: a skill cast, a preset switch, a dash, an auto
/// switch; or a summon screen showed a batch of drawn items.</summary>
/// <param name="Type">The quest kind the press counts toward.</param>
/// <param name="Count">How much it counts: the items a batch showed, else one press.</param>
public readonly record struct GuideStepTaken(GuideData.GuideType Type, int Count = 1);
