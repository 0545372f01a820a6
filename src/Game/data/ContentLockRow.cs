using static Game.Platform.BackendVQConstants;

namespace Game.Data;

/// <summary>The ContentLock table's columns: the lock array and the ad buffs' remaining uses share the row.</summary>
public static class ContentLockRow
{
    /// <summary>The table.</summary>
    public const TableName Table = TableName.ContentLock;

    /// <summary>The lock array, one integer per content slot, 1 when open.</summary>
    public const string Lock = "lock";

    /// <summary>The remaining uses of the four ad buffs.</summary>
    public const string Buff = "buff";

    /// <summary>The seconds left of the four ad buffs, -1 for one that is off.</summary>
    public const string BuffTime = "buffTime";
}
