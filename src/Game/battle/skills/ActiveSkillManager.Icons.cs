using Game.Gear.Skills;

namespace Game.Battle.Skills;

// The skills' pictures: the ones the scene gives and, for every skill it gives none, the drawn one, so the battle
// slots and the skill screen show the same picture whichever is built first.
public sealed partial class ActiveSkillManager
{
    /// <summary>Gives every skill without a picture its drawn one.</summary>
    public void FillMissingIcons()
    {
        foreach (var type in Enum.GetValues<SkillType>())
            if ((int)type >= (int)SkillType.Lightning && GetSprite(type) is null)
                _skillIconList.Add(new SkillIcon(type, SkillSlotLook.Picture(type)));
    }
}
