using static Game.Platform.BackendVQConstants;

namespace Game.Data;

/// <summary>
/// The BattlePass table's columns of the pass: an owned flag and a free and a paid claimed-reward mask for each of
/// the five steps of the four tracks (stage 0, level 1, kill 2, summon 3). Steps are 0 to 4 here and 1 to 5 in the
/// keys. The pass's loads, claims and the step purchases all name their columns through this one declaration.
/// </summary>
public static class BattlePassRow
{
    /// <summary>The table.</summary>
    public const TableName Table = TableName.BattlePass;

    /// <summary>Tracks in the pass.</summary>
    public const int Tracks = 4;

    /// <summary>Steps in a track.</summary>
    public const int Steps = 5;

    /// <summary>The owned flag's value of a step on sale; 0 is owned.</summary>
    public const int OnSale = 1;

    /// <summary>The hot deals' purchased mask: the decimal text of an unsigned 64-bit value, bit 1 &lt;&lt; deal per deal bought.</summary>
    public const string Hot = "hot";

    private static readonly string[] OwnedPrefixes = ["S", "L", "K", "GC"];
    private static readonly string[] MaskPrefixes = ["St", "Lv", "K", "Sm"];

    /// <summary>The owned-flag key of a step ("S1" … "GC5").</summary>
    public static string OwnedKey(int track, int step) => OwnedPrefixes[track] + (step + 1);

    /// <summary>The claimed-reward mask key of a step's free or paid row ("St1Free" … "Sm5Pay").</summary>
    public static string MaskKey(int track, int step, bool isPay) => MaskPrefixes[track] + (step + 1) + (isPay ? "Pay" : "Free");

    /// <summary>Every owned-flag key, track by track in key order.</summary>
    public static IEnumerable<string> OwnedKeys =>
        Enumerable.Range(0, Tracks * Steps).Select(i => OwnedKey(i / Steps, i % Steps));

    /// <summary>Every mask key, track by track, free rows before paid ones.</summary>
    public static IEnumerable<string> MaskKeys =>
        Enumerable.Range(0, Tracks * Steps * 2).Select(i => MaskKey(i / (Steps * 2), i % Steps, i / Steps % 2 == 1));
}
