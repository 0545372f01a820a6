using Engine.Core;
using Engine.UI;

namespace Game.Growth.Unlocks.Looks;

/// <summary>
/// A lock look: shows the state the content locker tells it and reads nothing itself. Labels and faces keep their
/// own colour while open and take the grey tint while locked.
/// </summary>
public abstract class LockLook : Component
{
    /// <summary>The tint of a locked label or face.</summary>
    public static readonly Color Grey = new(0.490566f, 0.490566f, 0.490566f, 100f / 255f);

    /// <summary>Shows the content as open or locked.</summary>
    public abstract void Unlocked(bool unlocked);

    /// <summary>The colour a graphic of open colour <paramref name="own"/> shows.</summary>
    protected static Color Tint(Color own, bool unlocked) => unlocked ? own : own * Grey;

    /// <summary>Sets a graphic's colour from its open colour, when there is a graphic.</summary>
    protected static void Paint(Graphic? graphic, Color own, bool unlocked)
    {
        if (graphic is not null) graphic.Color = Tint(own, unlocked);
    }
}
