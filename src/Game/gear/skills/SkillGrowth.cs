using Game.Battle.Skills;
using Game.Core.Values;
using Game.Platform;

namespace Game.Gear.Skills;

/// <summary>
/// The player's 26 skills: each owned as a stack of cards, levelled with skill pieces up to a limit that each of two
/// awakenings raises by 50, awakened with four spare cards, and dismantled into skill pieces. Active skills give the
/// battle their damage factor and mana cost; passive skills and awakenings feed the stat sheet.
/// </summary>
public sealed partial class SkillGrowth : ISubscriber<ulong>
{
    private readonly List<Growth> _skillList = [];
    private readonly Dictionary<SkillType, Growth> _skills = [];

    /// <summary>The skill model of the run, created on first use.</summary>
    public static SkillGrowth Get() => GameContext.Current.Get<SkillGrowth>();

    /// <summary>The skills in the info chart's row order, which the saved grid follows too.</summary>
    public IReadOnlyList<Growth> AllSkills => _skillList;

    /// <summary>The number of skills: the info chart's row count.</summary>
    public int Count => _skillList.Count;

    /// <summary>The record of a skill, or null when the info chart has none.</summary>
    public Growth? Find(SkillType type) => _skills.GetValueOrDefault(type);

    /// <summary>Follows a skill's level, awakening and spare cards; told them at once. Nothing for a skill without a record.</summary>
    public IDisposable Subscribe(SkillType type, ISubscriber<SkillGrowthData> subscriber) =>
        Find(type)?.Subscribe(subscriber) ?? Subscription.None;

    /// <summary>Stops following a skill.</summary>
    public void Unsubscribe(SkillType type, ISubscriber<SkillGrowthData> subscriber) => Find(type)?.Unsubscribe(subscriber);

    /// <summary>Follows a skill's mana cost; told the current cost at once. Nothing for a skill without a record.</summary>
    public IDisposable Subscribe(SkillType type, ISubscriber<double> subscriber) => Find(type)?.Subscribe(subscriber) ?? Subscription.None;

    /// <summary>Stops following a skill's mana cost.</summary>
    public void Unsubscribe(SkillType type, ISubscriber<double> subscriber) => Find(type)?.Unsubscribe(subscriber);

    /// <summary>The skill-piece balance changed: every skill tells its screen cells, whose upgrade buttons depend on it.</summary>
    public void Notify(ulong data)
    {
        foreach (var skill in _skillList) skill.Notify();
    }
}
