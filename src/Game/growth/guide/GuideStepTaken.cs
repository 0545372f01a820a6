namespace Game.Growth.Guide;

/// <summary>A control whose press a guide quest counts was pressed once: a skill cast, a preset switch, a dash, an auto switch.</summary>
/// <param name="Type">The quest kind the press counts toward.</param>
public readonly record struct GuideStepTaken(GuideData.GuideType Type);
