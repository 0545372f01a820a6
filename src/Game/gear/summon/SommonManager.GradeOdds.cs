namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>
    /// The odds of one summon level over an odds chart's grade columns: per grade the chart percent and the threshold
    /// below which a roll out of 100000 gives that grade or a higher one. A row never changes once read, so every
    /// reader may hold the same one.
    /// </summary>
    public abstract class GradeOdds
    {
        private readonly double[] _percents = new double[(int)Grade.God + 1];
        private readonly int[] _thresholds = new int[(int)Grade.God + 1];

        /// <summary>Reads a row of chart percents given in the order of the grade columns, lowest first.</summary>
        private protected GradeOdds(IReadOnlyList<string> columns, ReadOnlySpan<double> percents)
        {
            var rolls = 0;
            for (var i = columns.Count - 1; i >= 0; i--)
            {
                var grade = (int)Enum.Parse<Grade>(columns[i]);
                _percents[grade] = percents[i];
                _thresholds[grade] = rolls += Share(percents[i]);
            }
        }

        /// <summary>Rolls out of 100000 that give Magic or a higher grade.</summary>
        public int magic => Threshold(Grade.Magic);
        /// <summary>The chart's percent of Magic.</summary>
        public double magicChance => Percent(Grade.Magic);
        /// <summary>Rolls out of 100000 that give Epic or a higher grade.</summary>
        public int epic => Threshold(Grade.Epic);
        /// <summary>The chart's percent of Epic.</summary>
        public double epicChance => Percent(Grade.Epic);
        /// <summary>Rolls out of 100000 that give Unique or a higher grade.</summary>
        public int unique => Threshold(Grade.Unique);
        /// <summary>The chart's percent of Unique.</summary>
        public double uniqueChance => Percent(Grade.Unique);
        /// <summary>Rolls out of 100000 that give Legend or a higher grade.</summary>
        public int legend => Threshold(Grade.Legend);
        /// <summary>The chart's percent of Legend.</summary>
        public double legendChance => Percent(Grade.Legend);
        /// <summary>Rolls out of 100000 that give Mythic or a higher grade.</summary>
        public int mythic => Threshold(Grade.Mythic);
        /// <summary>The chart's percent of Mythic.</summary>
        public double mythicChance => Percent(Grade.Mythic);
        /// <summary>Rolls out of 100000 that give Ancient or a higher grade.</summary>
        public int ancient => Threshold(Grade.Ancient);
        /// <summary>The chart's percent of Ancient.</summary>
        public double ancientChance => Percent(Grade.Ancient);
        /// <summary>Rolls out of 100000 that give Divine or a higher grade.</summary>
        public int divine => Threshold(Grade.Divine);
        /// <summary>The chart's percent of Divine.</summary>
        public double divineChance => Percent(Grade.Divine);
        /// <summary>Rolls out of 100000 that give Demon or a higher grade.</summary>
        public int demon => Threshold(Grade.Demon);
        /// <summary>The chart's percent of Demon.</summary>
        public double demonChance => Percent(Grade.Demon);
        /// <summary>Rolls out of 100000 that give God or a higher grade.</summary>
        public int god => Threshold(Grade.God);
        /// <summary>The chart's percent of God.</summary>
        public double godChance => Percent(Grade.God);

        private protected int Threshold(Grade grade) => _thresholds[(int)grade];

        private protected double Percent(Grade grade) => _percents[(int)grade];

        // Each grade's share of 100000 is truncated on its own before the shares are added up.
        private static int Share(double percent) => (int)(percent * 1000);
    }
}
