using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Core.Wallet;

// The saved columns of table Remains this model owns, read and recorded by the same keys.
public sealed partial class LevelGrowth : ISavedModel
{
    /// <summary>Saved column of the player level.</summary>
    public const string LevelColumn = "Lv";
    /// <summary>Saved column of the experience toward the next level, as decimal text.</summary>
    public const string ExpColumn = "Exp";
    /// <summary>Saved column of the gold balance, a Stat record.</summary>
    public const string GoldColumn = "Gold";
    /// <summary>Saved column of the reinforce-stone balance, as decimal text.</summary>
    public const string RStoneColumn = "Rstone";

    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>Restores level, experience, gold and stones through <see cref="Init(ExperienceData)"/>.</summary>
    /// <exception cref="SavedRowException">A column is missing or does not read.</exception>
    public void Load(SavedRow row) => Init(new ExperienceData
    {
        level = row.GetLevel(LevelColumn), exp = row.GetUlong(ExpColumn), gold = row.GetStat(GoldColumn),
        rStone = row.GetUlong(RStoneColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, LevelColumn, Level);
        recorder.AddParamData(Table, ExpColumn, Exp);
        recorder.AddParamData(Table, GoldColumn, Gold);
        recorder.AddParamData(Table, RStoneColumn, ReinforceStone);
    }
}
