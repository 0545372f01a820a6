using Engine.Core;
using Game.Platform;

namespace Game.Battle;

/// <summary>
/// The hero's active skills in battle: five presets of six slots, one cool-down record per skill, the mana, the
/// global delay between casts, automatic casting and the preset switch. One component for the whole run.
/// </summary>
public sealed partial class ActiveSkillManager : Component
{
    private bool _isEnabled;

    private static ActiveSkillManager? _instance
    {
        get => InstanceSlot<ActiveSkillManager>.Current;
        set => InstanceSlot<ActiveSkillManager>.Current = value;
    }

    /// <summary>The live caster; null once it was disabled at quit or when none was made.</summary>
    public static ActiveSkillManager? Get => _instance is { } live && IsAlive(live) ? live : null;

    /// <summary>Whether casting and regeneration run.</summary>
    public bool IsEnabled => _isEnabled;

    /// <summary>Casting on: the hero was born.</summary>
    public void PlaySkill() => _isEnabled = true;

    /// <summary>Casting off: the hero is dying or the scene changes.</summary>
    public void StopSkill() => _isEnabled = false;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Get is { } other && other != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (_instance == this && GameContext.Current.IsQuitting) _instance = null;
    }
}
