/*
 * Opens or closes a content in two stages. Unlock first switches what the player sees, through the
 * dash button, the buff panel or the attached looks, and stops there unless asked to save. With
 * saving it runs Grant, sets the content's flag in the shared lock array and records the whole
 * array. Wake replays stored flags without saving, so loading a game grants nothing again.
 */
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Offers;

namespace Game.Growth.Unlocks;

// Opening and closing a content: its looks always, and with saving its grants and its stored flag.
public sealed partial class ContentLocker
{
    /// <summary>
    /// Indexed by skill slot minus one, so the order must follow SkillSlot1 to SkillSlot6.
    /// </summary>
    private static readonly SkillType[] SlotCards =
        [SkillType.Lightning, SkillType.StoneRain, SkillType.FlameWing, SkillType.FireAura, SkillType.BurningParty, SkillType.IceSword];

    /// <summary>
    /// Switches the content's looks to <paramref name="unlock"/>. With <paramref name="needSave"/>, a first opening
    /// earned in play, the content's grants are made and its flag is stored and saved.
    /// </summary>
    public void Unlock(Content type, bool unlock, bool needSave)
    {
        switch (type)
        {
            case Content.DashButton:
                // Only opening acts here; a locked state, or a scene without the button, changes
                // nothing.
                if (unlock && DashButton() is { } dash) dash.UnlockDash();
                break;
            case Content.AutoDash:
                if (unlock && DashButton() is { } auto) auto.UnlockAutoDash();
                break;
            case >= Content.ExtraDamage and <= Content.ExtraMSpeed:
                // The offset is the buff's index, 0 to 3: ExtraASpeed gives 54 - 52 = 2.
                BuffUI.Get().Unlock(type - Content.ExtraDamage, unlock, needSave);
                break;
            default:
                SetLooks(type, unlock);
                break;
        }
        if (!needSave) return;
        // Grants run before Save because some set flags of other contents, which the same record
        // then carries.
        Grant(type, unlock);
        // Skill slots have no place in the array, so nothing is stored for them.
        if (Slot(type) is { } slot) _locked[slot] = 1;
        Save();
    }

    private void Grant(Content type, bool unlock)
    {
        switch (type)
        {
            case Content.Skill:
                OpenSkillSlot(1);
                break;
            case >= Content.SkillSlot1 and <= Content.SkillSlot6:
                // SkillSlot3 gives 62 - 60 + 1 = 3, whose card is FlameWing at index 2.
                OpenSkillSlot(type - Content.SkillSlot1 + 1);
                break;
            case Content.Dungeon:
                OpenAlong(Content.Adventure);
                OpenAlong(Content.WaveOfEvil);
                DungeonInfoManager.Get().UnlockDungeon(DungeonInfoManager.DungeonType.WaveOfEvil);
                break;
            case Content.Daily:
                OpenAlong(Content.ReinforceDungeon);
                DungeonInfoManager.Get().UnlockDungeon(DungeonInfoManager.DungeonType.ReinforceDungeon);
                break;
            case Content.Extend:
                SetLooks(Content.Hp, unlock);
                _locked[(int)Content.Hp] = 1;
                break;
            case Content.Fusion:
                EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1, 4);
                break;
            // TierDungeon, 41, lies between the two patterns and gets no grant.
            case Content.MagicDungeon or (>= Content.WaveOfEvil and <= Content.GoldDungeon):
                DungeonInfoManager.Get().UnlockDungeon(DungeonOf(type));
                break;
        }
    }

    private static void OpenSkillSlot(int slot)
    {
        ActiveSkillManager.Get.UnlockSlot(slot, true);
        SkillGrowth.Get().EarnSkillCard(SlotCards[slot - 1], 1);
    }

    /// <summary>
    /// Skips the second content's own Grant, so callers unlock its dungeon themselves. The cast is
    /// a valid index only for contents 0 to 59.
    /// </summary>
    private void OpenAlong(Content type)
    {
        _locked[(int)type] = 1;
        SetLooks(type, true);
    }

    /// <summary>
    /// Anything unlisted becomes GoldDungeon, so a dungeon added to Grant's case needs its own arm
    /// here.
    /// </summary>
    private static DungeonInfoManager.DungeonType DungeonOf(Content type) => type switch
    {
        Content.MagicDungeon => DungeonInfoManager.DungeonType.MagicDungeon,
        Content.WaveOfEvil => DungeonInfoManager.DungeonType.WaveOfEvil,
        Content.AbyssDungeon => DungeonInfoManager.DungeonType.AbyssDungeon,
        Content.AbilityDungeon => DungeonInfoManager.DungeonType.AbilityDungeon,
        Content.ReinforceDungeon => DungeonInfoManager.DungeonType.ReinforceDungeon,
        Content.EvolutionDungeon => DungeonInfoManager.DungeonType.EvolutionDungeon,
        _ => DungeonInfoManager.DungeonType.GoldDungeon,
    };

    // The dash button is in the battle interface, shown or not; a scene without one has nothing to show.
    private DashCoolUI? DashButton() =>
        World.AllObjects.Select(o => o.GetComponent<DashCoolUI>()).FirstOrDefault(d => d is not null);
}
