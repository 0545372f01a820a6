namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>
    /// The odds of one summon level for equipment: per grade the chart percent and the threshold below which a roll
    /// out of 100000 gives that grade or a higher one. The lowest grade's threshold is built but never compared.
    /// </summary>
    public readonly struct EquipmentChance
    {
        /// <summary>The grade columns of the chart, lowest first: Normal, Magic, Rare, Epic, Unique, Legend, Mythic, Ancient, Divine, Demon, God.</summary>
        public static readonly IReadOnlyList<string> Columns = ["Normal", "Magic", "Rare", "Epic", "Unique", "Legend", "Mythic", "Ancient", "Divine", "Demon", "God"];

        /// <summary>The odds row of the chart percents, in <see cref="Columns"/> order.</summary>
        public EquipmentChance(ReadOnlySpan<double> percents)
        {
            normalChance = percents[0];
            magicChance = percents[1];
            rareChance = percents[2];
            epicChance = percents[3];
            uniqueChance = percents[4];
            legendChance = percents[5];
            mythicChance = percents[6];
            ancientChance = percents[7];
            divineChance = percents[8];
            demonChance = percents[9];
            godChance = percents[10];
            god = Share(percents[10]);
            demon = god + Share(percents[9]);
            divine = demon + Share(percents[8]);
            ancient = divine + Share(percents[7]);
            mythic = ancient + Share(percents[6]);
            legend = mythic + Share(percents[5]);
            unique = legend + Share(percents[4]);
            epic = unique + Share(percents[3]);
            rare = epic + Share(percents[2]);
            magic = rare + Share(percents[1]);
            normal = magic + Share(percents[0]);
        }

        /// <summary>Rolls out of 100000 that give Normal or a higher grade.</summary>
        public readonly int normal;
        /// <summary>The chart's percent of Normal.</summary>
        public readonly double normalChance;
        /// <summary>Rolls out of 100000 that give Magic or a higher grade.</summary>
        public readonly int magic;
        /// <summary>The chart's percent of Magic.</summary>
        public readonly double magicChance;
        /// <summary>Rolls out of 100000 that give Rare or a higher grade.</summary>
        public readonly int rare;
        /// <summary>The chart's percent of Rare.</summary>
        public readonly double rareChance;
        /// <summary>Rolls out of 100000 that give Epic or a higher grade.</summary>
        public readonly int epic;
        /// <summary>The chart's percent of Epic.</summary>
        public readonly double epicChance;
        /// <summary>Rolls out of 100000 that give Unique or a higher grade.</summary>
        public readonly int unique;
        /// <summary>The chart's percent of Unique.</summary>
        public readonly double uniqueChance;
        /// <summary>Rolls out of 100000 that give Legend or a higher grade.</summary>
        public readonly int legend;
        /// <summary>The chart's percent of Legend.</summary>
        public readonly double legendChance;
        /// <summary>Rolls out of 100000 that give Mythic or a higher grade.</summary>
        public readonly int mythic;
        /// <summary>The chart's percent of Mythic.</summary>
        public readonly double mythicChance;
        /// <summary>Rolls out of 100000 that give Ancient or a higher grade.</summary>
        public readonly int ancient;
        /// <summary>The chart's percent of Ancient.</summary>
        public readonly double ancientChance;
        /// <summary>Rolls out of 100000 that give Divine or a higher grade.</summary>
        public readonly int divine;
        /// <summary>The chart's percent of Divine.</summary>
        public readonly double divineChance;
        /// <summary>Rolls out of 100000 that give Demon or a higher grade.</summary>
        public readonly int demon;
        /// <summary>The chart's percent of Demon.</summary>
        public readonly double demonChance;
        /// <summary>Rolls out of 100000 that give God or a higher grade.</summary>
        public readonly int god;
        /// <summary>The chart's percent of God.</summary>
        public readonly double godChance;

        // Each grade's share of 100000 is truncated on its own before the shares are added up.
        private static int Share(double percent) => (int)(percent * 1000);
    }
}
