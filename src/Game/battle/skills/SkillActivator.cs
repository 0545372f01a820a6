using Engine.Core;
using Game.Platform;

namespace Game.Battle.Skills;

/// <summary>
/// Switches the skill objects on and off by skill: a cast switches its skill's object on (an object already on is
/// left as it is); the hero's death and every scene change switch all of them off. One for the whole run.
/// </summary>
public sealed partial class SkillActivator : Component
{
    internal List<Skill> _skillList = [];

    /// <summary>The live activator, kept across scene loads.</summary>
    /// <exception cref="InvalidOperationException">None was made, or the app is quitting.</exception>
    public static SkillActivator Get => GameContext.Current.Registered<SkillActivator>();

    /// <summary>The records, in list order.</summary>
    public IReadOnlyList<Skill> Skills => _skillList;

    /// <summary>Adds the object that serves a skill.</summary>
    public void Add(SkillType type, GameObject skill) => _skillList.Add(new Skill(type, skill));

    /// <summary>Switches on the object of the first record of that type; nothing without one.</summary>
    public void Activate(SkillType type)
    {
        foreach (var record in _skillList)
        {
            if (record.type != type) continue;
            record.skill?.SetActive(true);
            return;
        }
    }

    /// <summary>Switches off the object of every record, in list order.</summary>
    public void DeactivateAll()
    {
        foreach (var record in _skillList) record.skill?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }
}
