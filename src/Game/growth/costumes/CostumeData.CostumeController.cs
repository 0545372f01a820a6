using Engine.Animation;

namespace Game.Growth.Costumes;

public sealed partial class CostumeData
{
    /// <summary>The worn parts: the animator controllers the hero's part animators 1 to 4 play, and how each part is drawn.</summary>
    /// <param name="boots">The boots part.</param>
    /// <param name="cloth">The cloth part (a paid costume's when one is worn).</param>
    /// <param name="hair">The hair part.</param>
    /// <param name="weapon">The weapon part.</param>
    /// <param name="looks">How the four worn parts are drawn, in the same order.</param>
    public sealed record CostumeController(AnimatorController boots, AnimatorController cloth, AnimatorController hair,
        AnimatorController weapon, WornLooks looks);

    /// <summary>How the four worn parts are drawn.</summary>
    public readonly record struct WornLooks(CostumeLook boots, CostumeLook cloth, CostumeLook hair, CostumeLook weapon);
}
