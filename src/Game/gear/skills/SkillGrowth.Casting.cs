using Game.Battle.Skills;
using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Gear.Skills;

// What the in-battle caster reads of the skill model: one record per skill of the skill info chart with its activate
// type, cool-down and current mana cost, and listeners of that cost. Awakening bonuses come with the skill model.
public sealed partial class SkillGrowth
{
    private readonly List<Growth> _skillList = [];
    private readonly Dictionary<SkillType, Growth> _skills = [];

    /// <summary>The skills in the model's own order (the skill info chart's row order).</summary>
    public IReadOnlyList<Growth> AllSkills => _skillList;

    /// <summary>The record of a skill, or null when the info chart has none.</summary>
    public Growth? Find(SkillType type) => _skills.GetValueOrDefault(type);

    /// <summary>
    /// Builds one record per row of the skill info chart ("Skill", "type", "cooltime", "manaCost"); a bad row fails
    /// the build with its row and column and the records held before stay.
    /// </summary>
    /// <exception cref="ChartFormatException">A cell does not read.</exception>
    public void LoadSkillTable(ChartRows rows)
    {
        var built = new List<Growth>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = row.GetText("Skill");
            if (!Enum.TryParse<SkillType>(name, false, out var type) || (int)type < (int)SkillType.Lightning || !Enum.IsDefined(type))
                throw row.Error("Skill", $"expected a skill name, got \"{name}\"");
            var kind = row.GetText("type");
            if (!Enum.TryParse<ActivateType>(kind, false, out var act) || !Enum.IsDefined(act))
                throw row.Error("type", $"expected Active, ActiveBurff or Passive, got \"{kind}\"");
            var cooltime = row.GetDouble("cooltime");
            var manaCost = row.GetDouble("manaCost");
            if (cooltime < 0) throw row.Error("cooltime", $"expected 0 or more seconds, got {cooltime}");
            if (manaCost < 0) throw row.Error("manaCost", $"expected 0 or more, got {manaCost}");
            built.Add(new Growth(type, act, cooltime, manaCost));
        }
        _skillList.Clear();
        _skills.Clear();
        foreach (var growth in built)
        {
            _skillList.Add(growth);
            _skills[growth.type] = growth;
        }
    }

    /// <summary>Follows a skill's mana cost; told the current cost at once. Nothing for a skill without a record.</summary>
    public IDisposable Subscribe(SkillType type, ISubscriber<double> subscriber) => Find(type)?.Subscribe(subscriber) ?? Subscription.None;

    /// <summary>Stops following a skill's mana cost.</summary>
    public void Unsubscribe(SkillType type, ISubscriber<double> subscriber) => Find(type)?.Unsubscribe(subscriber);
}
