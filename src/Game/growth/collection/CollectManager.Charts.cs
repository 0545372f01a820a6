using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Growth.Collection;

// The level steps (chart position 58) and the items' levels (position 59): row i of an item is its level i.
public partial class CollectManager
{
    // Per item, in CollectName order: its cost and bonus columns; the flat attack and health take big-number text.
    private static readonly (string Cost, string Up, bool Big)[] ItemColumns =
    [
        default, ("conCost", "conUp", true), ("powCost", "powUp", true), ("damCost", "damUp", false),
        ("maxHpCost", "maxHpUp", false), ("goldCost", "goldUp", false), ("criApCost", "criApUp", false), ("expCost", "expUp", false),
    ];

    private IncreaseData[] _levelList = [];
    private readonly CollectData[][] _items = Enumerable.Range(0, ItemCount).Select(_ => Array.Empty<CollectData>()).ToArray();

    /// <summary>One level step: the player level it needs and its two bonuses in percent.</summary>
    public readonly record struct IncreaseData(int need, double xDmg, double xHp);

    /// <summary>One level of an item: the pieces spent to leave it and the bonus at it.</summary>
    public readonly record struct CollectData(ulong need, Stat increase);

    /// <summary>Takes the level steps (position 58); the level-bonus rows are dropped.</summary>
    /// <exception cref="ChartFormatException">A cell is missing or not a number; the steps held are kept.</exception>
    public void LoadChart(ChartRows rows)
    {
        var list = new IncreaseData[rows.Count];
        for (var i = 0; i < list.Length; i++) list[i] = new IncreaseData(rows[i].GetInt("Lv"), rows[i].GetDouble("xDmg"), rows[i].GetDouble("xHp"));
        _levelList = list;
        (_dSubscriber, _hSubscriber) = (null, null);
    }

    /// <summary>Takes the item levels (position 59); the item rows are dropped.</summary>
    /// <exception cref="ChartFormatException">A cell is missing or not a number; the levels held are kept.</exception>
    public void LoadItemChart(ChartRows rows)
    {
        var items = new CollectData[ItemCount][];
        items[0] = [];
        for (var item = 1; item < ItemCount; item++)
        {
            var (cost, up, big) = ItemColumns[item];
            items[item] = new CollectData[rows.Count];
            for (var i = 0; i < rows.Count; i++)
                items[item][i] = new CollectData(rows[i].GetUlong(cost), big ? rows[i].GetStat(up) : new Stat(rows[i].GetDouble(up)));
        }
        Array.Copy(items, _items, ItemCount);
        Array.Clear(_subscribers);
    }

    // A saved level past a shortened chart reads its last row rather than a missing one.
    private CollectData ItemRow(int item, int level) =>
        _items[item].Length == 0 ? default : _items[item][Math.Clamp(level, 0, _items[item].Length - 1)];

    private IncreaseData Step(int step) => _levelList.Length == 0 ? default : _levelList[Math.Clamp(step, 0, _levelList.Length - 1)];
}
