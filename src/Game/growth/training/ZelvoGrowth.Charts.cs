using Game.Core.Charts;
using Game.Core.Stats;

namespace Game.Growth.Training;

// The three training charts: row r of a track holds every stat of that track at level r, as absolute values.
public sealed partial class ZelvoGrowth
{
    private enum Track { Rap, Vocal, Dance }

    // Per stat, in ZelvoType order: its track, its chart column and the stat-sheet input it feeds.
    private static readonly (Track Track, string Column, Action<Statistics, double> Feed)[] Stats =
    [
        (Track.Rap, "upDamage", static (s, v) => s.XDamage_Rap = v),
        (Track.Rap, "upNormalAP", static (s, v) => s.XNormal_Rap = v),
        (Track.Rap, "upCriAP", static (s, v) => s.XCritDmg_Rap = v),
        (Track.Rap, "upSuperAP", static (s, v) => s.XSuperDmg_Rap = v),
        (Track.Rap, "upPhysicsAP", static (s, v) => s.XPhysicDmg_Rap = v),
        (Track.Rap, "upSkillAP", static (s, v) => s.XSkillDmg_Rap = v),
        (Track.Rap, "upBossAP", static (s, v) => s.XDmgToBoss_Rap = v),
        (Track.Vocal, "upBaseStat", static (s, v) => s.XBasicStat_Vocal = v),
        (Track.Vocal, "upMagicStat", static (s, v) => s.XMagicStat_Vocal = v),
        (Track.Vocal, "upAbility", static (s, v) => s.XAbility_Vocal = v),
        (Track.Vocal, "upWeapon", static (s, v) => s.XWeapon_Vocal = v),
        (Track.Vocal, "upAromor", static (s, v) => s.XArmor_Vocal = v),
        (Track.Dance, "upHP", static (s, v) => s.XHp_Dance = v),
        (Track.Dance, "upGetGold", static (s, v) => s.XGold_Dance = v),
        (Track.Dance, "upGetXP", static (s, v) => s.XExp_Dance = v),
        (Track.Dance, "upBlock", static (s, v) => s.AddIgnoreDmg_Dance = v),
        (Track.Dance, "upSuperChance", static (s, v) => s.AddSuperChance_Dance = v),
    ];

    private static readonly int[] FirstOfTrack = [(int)ZelvoType.XDamage_Rap, (int)ZelvoType.XBasicStat_Vocal, (int)ZelvoType.XHp_Dance];

    // Per track: one row per level, one cell per stat of the track in ZelvoType order.
    private readonly double[][][] _charts = [[], [], []];

    /// <summary>Takes the rap chart (position 48), replacing the one held; a cell that does not read keeps it.</summary>
    /// <exception cref="ChartFormatException">A cell is missing or not a number.</exception>
    public void LoadRapChart(ChartRows rows) => Load(Track.Rap, rows);

    /// <summary>Takes the vocal chart (position 49), replacing the one held; a cell that does not read keeps it.</summary>
    /// <exception cref="ChartFormatException">A cell is missing or not a number.</exception>
    public void LoadVocalChart(ChartRows rows) => Load(Track.Vocal, rows);

    /// <summary>Takes the dance chart (position 50), replacing the one held; a cell that does not read keeps it.</summary>
    /// <exception cref="ChartFormatException">A cell is missing or not a number.</exception>
    public void LoadDanceChart(ChartRows rows) => Load(Track.Dance, rows);

    private void Load(Track track, ChartRows rows)
    {
        var first = FirstOfTrack[(int)track];
        var count = StatCount(track);
        var chart = new double[rows.Count][];
        for (var i = 0; i < chart.Length; i++)
        {
            var row = rows[i];
            chart[i] = new double[count];
            for (var k = 0; k < count; k++) chart[i][k] = row.GetDouble(Stats[first + k].Column);
        }
        _charts[(int)track] = chart;
    }

    private static int StatCount(Track track) =>
        (track == Track.Dance ? Stats.Length : FirstOfTrack[(int)track + 1]) - FirstOfTrack[(int)track];
}
