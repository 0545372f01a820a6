namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>
    /// The odds of one summon level for equipment, over every grade from Normal to God. The lowest grade's threshold
    /// is built but never compared.
    /// </summary>
    public sealed class EquipmentChance : GradeOdds
    {
        /// <summary>The grade columns of the chart, lowest first: Normal, Magic, Rare, Epic, Unique, Legend, Mythic, Ancient, Divine, Demon, God.</summary>
        public static readonly IReadOnlyList<string> Columns = ["Normal", "Magic", "Rare", "Epic", "Unique", "Legend", "Mythic", "Ancient", "Divine", "Demon", "God"];

        /// <summary>The odds row of the chart percents, in <see cref="Columns"/> order.</summary>
        public EquipmentChance(ReadOnlySpan<double> percents) : base(Columns, percents)
        {
        }

        /// <summary>Rolls out of 100000 that give Normal or a higher grade.</summary>
        public int normal => Threshold(Grade.Normal);
        /// <summary>The chart's percent of Normal.</summary>
        public double normalChance => Percent(Grade.Normal);
        /// <summary>Rolls out of 100000 that give Rare or a higher grade.</summary>
        public int rare => Threshold(Grade.Rare);
        /// <summary>The chart's percent of Rare.</summary>
        public double rareChance => Percent(Grade.Rare);
    }
}
