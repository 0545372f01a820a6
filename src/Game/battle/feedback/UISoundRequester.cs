using Engine.Core;
using Game.Platform;

namespace Game.Battle.Feedback;

/// <summary>Plays the interface sounds of buttons by kind; each kind's number is set in the scene.</summary>
public sealed class UISoundRequester : Component
{
    /// <summary>Sound numbers by kind of button.</summary>
    public int basicClickID, mainClickID, subClickID, basicPopupID, sommonID, upgradeID, dismentleID, skillEquipID,
        skillUnequipID, equipmentID, errorPopupID, fusionID, awakenID;

    /// <summary>Sound number of a received reward.</summary>
    public int getRewardID = 19;

    /// <summary>Plays the main-menu click.</summary>
    public void PlayMainButtonClick() => PlayeUISound(mainClickID);
    /// <summary>Plays the sub-menu click.</summary>
    public void PlaySubButtonClick() => PlayeUISound(subClickID);
    /// <summary>Plays the basic click.</summary>
    public void PlayBasicClick() => PlayeUISound(basicClickID);
    /// <summary>Plays the popup sound.</summary>
    public void PlayBasicPopup() => PlayeUISound(basicPopupID);
    /// <summary>Plays the summon sound.</summary>
    public void PlaySommon() => PlayeUISound(sommonID);
    /// <summary>Plays the upgrade sound.</summary>
    public void PlayUpgrade() => PlayeUISound(upgradeID);
    /// <summary>Plays the dismantle sound.</summary>
    public void PlayDismentle() => PlayeUISound(dismentleID);
    /// <summary>Plays the skill-equip sound.</summary>
    public void PlaySkillEquip() => PlayeUISound(skillEquipID);
    /// <summary>Plays the skill-unequip sound.</summary>
    public void PlaySkillUnequip() => PlayeUISound(skillUnequipID);
    /// <summary>Plays the equip sound.</summary>
    public void PlayEquip() => PlayeUISound(equipmentID);
    /// <summary>Plays the error-popup sound.</summary>
    public void PlayErrorPopup() => PlayeUISound(errorPopupID);
    /// <summary>Plays the fusion sound.</summary>
    public void PlayFusion() => PlayeUISound(fusionID);
    /// <summary>Plays the awakening sound.</summary>
    public void PlayAwaken() => PlayeUISound(awakenID);
    /// <summary>Plays the reward sound.</summary>
    public void PlayGetReward() => PlayeUISound(getRewardID);

    /// <summary>Plays interface sound <paramref name="id"/>.</summary>
    public void PlayeUISound(int id) => GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(id, false);
}
