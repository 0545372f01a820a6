using Backend.Client;

namespace Game.Platform;

/// <summary>
/// What the player-data store takes from systems of other subsystems: the first attendance columns of a new
/// player, the whole rows of the ability, equipment and skill models, and the analytics report of a failed save.
/// </summary>
public interface IPlayerDataPeers
{
    /// <summary>The attendance columns a new player's Store row starts with.</summary>
    ColumnSet AttendanceInitParam();

    /// <summary>The whole Ability row, for a save after the ability model flagged it.</summary>
    ColumnSet GetAbilityParam();

    /// <summary>The whole Equipment row, for a save after the equipment model flagged it.</summary>
    ColumnSet GetEquipmentParams();

    /// <summary>The whole SkillData row, for a save after the skill model flagged it.</summary>
    ColumnSet GetSkillParam();

    /// <summary>Reports a save that failed for a reason other than the network.</summary>
    void OnFailSave(string errorCode, string message);
}
