using Engine.Animation;

namespace Game.Growth.Costumes;

public sealed partial class CostumeData
{
    /// <summary>The animator controllers of a costume's four parts, worn by the hero's part animators 1 to 4.</summary>
    /// <param name="boots">The boots part.</param>
    /// <param name="cloth">The cloth part.</param>
    /// <param name="hair">The hair part.</param>
    /// <param name="weapon">The weapon part.</param>
    public sealed record CostumeController(AnimatorController boots, AnimatorController cloth, AnimatorController hair, AnimatorController weapon);
}
