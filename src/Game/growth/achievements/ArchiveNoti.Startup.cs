using Engine.Core;

namespace Game.Growth.Achievements;

// What the reset initialiser needs of the achievement red dots until they are built: the first check.
public sealed partial class ArchiveNoti : Component
{
    /// <summary>How many times the dots were checked.</summary>
    public int Checks { get; private set; }

    /// <summary>Shows the achievement screen's red dots.</summary>
    public void CheckNoti() => Checks++;
}
