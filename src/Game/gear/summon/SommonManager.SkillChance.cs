namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    /// <summary>The odds of one summon level for skills, over the grades Magic to God, with no Normal or Rare.</summary>
    public sealed class SkillChance : GradeOdds
    {
        /// <summary>The grade columns of the chart, lowest first: Magic, Epic, Unique, Legend, Mythic, Ancient, Divine, Demon, God.</summary>
        public static readonly IReadOnlyList<string> Columns = ["Magic", "Epic", "Unique", "Legend", "Mythic", "Ancient", "Divine", "Demon", "God"];

        /// <summary>The odds row of the chart percents, in <see cref="Columns"/> order.</summary>
        public SkillChance(ReadOnlySpan<double> percents) : base(Columns, percents)
        {
        }
    }
}
