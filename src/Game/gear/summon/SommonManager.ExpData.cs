namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>What a summon track's observers are told.</summary>
    /// <param name="level">The track's level.</param>
    /// <param name="current">Experience gathered towards the next level.</param>
    /// <param name="max">Experience the next level needs.</param>
    /// <param name="amount">current ÷ max; above 1 when an equipment draw left more than the next level needs.</param>
    public readonly record struct ExpData(int level, int current, int max, float amount);
}
