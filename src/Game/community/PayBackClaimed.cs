namespace Game.Community;

/// <summary>A spending-ladder tier was claimed: its rewards granted and its flag recorded.</summary>
/// <param name="Index">The tier's index, cheapest first.</param>
public readonly record struct PayBackClaimed(int Index);
