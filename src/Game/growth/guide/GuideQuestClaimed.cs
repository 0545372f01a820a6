namespace Game.Growth.Guide;

/// <summary>A guide quest's reward was paid, before the chain moved on.</summary>
/// <param name="Priority">The quest came from the priority list.</param>
/// <param name="Step">Its position in its list, counted from 1.</param>
public readonly record struct GuideQuestClaimed(bool Priority, int Step);
