namespace Game.Core.Wallet;

public sealed partial class LevelGrowth
{
    /// <summary>What experience subscribers are told.</summary>
    /// <param name="exp">The current experience.</param>
    /// <param name="need">The experience the next level needs; 0 at the top level.</param>
    public readonly record struct ExpData(ulong exp, ulong need);
}
