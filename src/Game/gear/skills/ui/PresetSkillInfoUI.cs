using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;

namespace Game.Gear.Skills.UI;

/// <summary>
/// One slot of the edited preset on the skill screen: a padlock while locked, an empty mark with the new-slot dot
/// while free, or the skill's picture in its grade's outline with its grade, name, level and awakening pips.
/// </summary>
public sealed partial class PresetSkillInfoUI : Component
{
    /// <summary>The skill shown: <see cref="SkillType.Locked"/>, <see cref="SkillType.None"/> or a skill.</summary>
    public SkillType Skill { get; private set; } = SkillType.None;

    internal Image? _icon;
    internal Image? _outline;
    internal Text? _gradeText;
    internal Text? _nameText;
    internal GameObject? _levelObject;
    internal Text? _levelText;
    internal readonly List<GameObject> _awakens = [];
    internal GameObject? _removeButton;
    internal GameObject? _newSlot;
    internal GameObject? _lockMark;
    internal GameObject? _emptyMark;

    /// <summary>A slot not yet open.</summary>
    public void ChangeToLock()
    {
        Skill = SkillType.Locked;
        ShowSkill(false);
        _emptyMark?.SetActive(false);
        _newSlot?.SetActive(false);
        _lockMark?.SetActive(true);
    }

    /// <summary>A free slot.</summary>
    public void ChangeToEmpty()
    {
        Skill = SkillType.None;
        ShowSkill(false);
        _lockMark?.SetActive(false);
        _emptyMark?.SetActive(true);
        _newSlot?.SetActive(true);
    }

    /// <summary>Shows <paramref name="skill"/> with the look of its cell.</summary>
    public void ChangeIcon(SkillType skill, Engine.Rendering.Sprite? sprite, Color colour, string grade, string level, int awakenLevel, bool removable)
    {
        Skill = skill;
        _lockMark?.SetActive(false);
        _emptyMark?.SetActive(false);
        _newSlot?.SetActive(false);
        ShowSkill(true);
        if (_icon is not null)
        {
            _icon.Sprite = sprite;
            // Without a picture the slot stays an empty frame rather than a white disc.
            _icon.Enabled = sprite is not null;
        }
        _outline?.Color = colour;
        _gradeText?.Value = grade;
        _gradeText?.Color = colour;
        _nameText?.Value = SkillNames.Of(skill);
        _levelText?.Value = level;
        for (var i = 0; i < _awakens.Count; i++) _awakens[i].SetActive(i < awakenLevel);
        _removeButton?.SetActive(removable);
    }

    private void ShowSkill(bool shown)
    {
        _icon?.Enabled = shown;
        _outline?.Enabled = shown;
        _gradeText?.Enabled = shown;
        _levelObject?.SetActive(shown);
        if (shown) return;
        _nameText?.Value = "";
        foreach (var pip in _awakens) pip.SetActive(false);
        _removeButton?.SetActive(false);
    }
}
