using Game.Core.Charts;

namespace Game.Growth.Achievements;

// The authored achievement list, shipped as data/authored/ArchiveGrowth.json: entry t belongs to type t.
public partial class ArchiveGrowth
{
    /// <summary>The name of the authored achievement list.</summary>
    public const string NeedListName = "ArchiveGrowth";

    private readonly NeedData[] _needList = ReadNeedList(AuthoredData.Read(NeedListName));

    /// <summary>One authored achievement.</summary>
    /// <param name="name">The entry's name in the list; not read by the rules.</param>
    /// <param name="title">Shown on the achievement's row.</param>
    /// <param name="param">The save key of its counter or baseline in table BattlePass.</param>
    /// <param name="type">The achievement the entry belongs to.</param>
    /// <param name="need">The target per claim, 1 or more.</param>
    /// <param name="exp">Achievement experience per claim.</param>
    /// <param name="reward">Gems per claim.</param>
    public readonly record struct NeedData(string name, string title, string param, ArchiveType type, ulong need, ulong exp, ulong reward);

    /// <summary>The authored entry of <paramref name="type"/>; that of <see cref="ArchiveType.None"/> outside the list.</summary>
    public NeedData Need(ArchiveType type) => _needList[(uint)type < TypeCount ? (int)type : 0];

    /// <summary>Reads and checks an achievement list: one entry per type in type order, <c>need</c> 1 or more (exactly
    /// 1 for the tier, whose claim goes one title at a time), save keys unique and apart from the level's keys.</summary>
    /// <exception cref="ChartFormatException">An entry breaks the rules; the message names list, entry and field.</exception>
    public static NeedData[] ReadNeedList(ChartRows rows)
    {
        if (rows.Count != TypeCount)
            throw new ChartFormatException(rows.Chart, null, null, $"expected {TypeCount} entries, got {rows.Count}");
        var list = new NeedData[TypeCount];
        var keys = new HashSet<string> { ArchLevel, ArchExp };
        for (var i = 0; i < TypeCount; i++)
        {
            var row = rows[i];
            var type = row.GetInt("type");
            if (type != i) throw row.Error("type", $"expected {(ArchiveType)i} ({i}), got {type}");
            var need = row.GetUlong("need");
            if (need < 1) throw row.Error("need", "must be 1 or more");
            if (i == (int)ArchiveType.Tier && need != 1) throw row.Error("need", "the tier is claimed one title at a time: must be 1");
            var param = row.GetText("param");
            if (i > 0 && (param.Length == 0 || !keys.Add(param)))
                throw row.Error("param", $"\"{param}\" is empty or already used in table BattlePass");
            list[i] = new NeedData(row.GetText("name"), row.GetText("title"), param, (ArchiveType)i, need, row.GetUlong("exp"), row.GetUlong("reward"));
        }
        return list;
    }
}
