using static Game.Platform.BackendVQConstants;

namespace Game.Data;

/// <summary>The Store table's column of the spending-reward ladder.</summary>
public static class PayBackRow
{
    /// <summary>The table.</summary>
    public const TableName Table = TableName.Store;

    /// <summary>The claim flags, one integer per tier in tier order (1 claimed, 0 not), always the whole array.</summary>
    public const string Claims = "payback";

    /// <summary>The paid total above which a player who never claimed gets the Event badge at start-up.</summary>
    public const ulong StartUpBadgeTotal = 2200;
}
