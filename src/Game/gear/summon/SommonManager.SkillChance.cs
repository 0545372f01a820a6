namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>
    /// The odds of one summon level for skills, over the grades Magic to God: per grade the chart percent and the
    /// threshold below which a roll out of 100000 gives that grade or a higher one.
    /// </summary>
    public readonly struct SkillChance
    {
        /// <summary>The grade columns of the chart, lowest first: Magic, Epic, Unique, Legend, Mythic, Ancient, Divine, Demon, God.</summary>
        public static readonly IReadOnlyList<string> Columns = ["Magic", "Epic", "Unique", "Legend", "Mythic", "Ancient", "Divine", "Demon", "God"];

        /// <summary>The odds row of the chart percents, in <see cref="Columns"/> order.</summary>
        public SkillChance(ReadOnlySpan<double> percents)
        {
            magicChance = percents[0];
            epicChance = percents[1];
            uniqueChance = percents[2];
            legendChance = percents[3];
            mythicChance = percents[4];
            ancientChance = percents[5];
            divineChance = percents[6];
            demonChance = percents[7];
            godChance = percents[8];
            god = Share(percents[8]);
            demon = god + Share(percents[7]);
            divine = demon + Share(percents[6]);
            ancient = divine + Share(percents[5]);
            mythic = ancient + Share(percents[4]);
            legend = mythic + Share(percents[3]);
            unique = legend + Share(percents[2]);
            epic = unique + Share(percents[1]);
            magic = epic + Share(percents[0]);
        }

        /// <summary>Rolls out of 100000 that give Magic or a higher grade.</summary>
        public readonly int magic;
        /// <summary>The chart's percent of Magic.</summary>
        public readonly double magicChance;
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
