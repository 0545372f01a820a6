using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;
using static Game.Platform.BackendVQConstants;

namespace Game.Dungeons;

// The player's Dungeon row: levels, the magic tries, best scores and the day's leaderboard records.
public sealed partial class DungeonInfoManager : ISavedModel
{
    /// <summary>Column of the best magic level.</summary>
    public const string MagicLevelColumn = "MLv";
    /// <summary>Column of the best magic score, as its text.</summary>
    public const string MagicScoreColumn = "MScore";
    /// <summary>Column of the day's magic leaderboard value, written by the board post.</summary>
    public const string MagicRecordColumn = "MRecord";
    /// <summary>Column of the detail shown with the magic leaderboard entry, written by the board post.</summary>
    public const string MagicExtraColumn = "MExtra";
    /// <summary>Column of the wave-of-evil level.</summary>
    public const string WaveLevelColumn = "WLv";
    /// <summary>Column of the best wave-of-evil score.</summary>
    public const string WaveScoreColumn = "WScore";
    /// <summary>Column of the day's wave-of-evil leaderboard value, written by the board post.</summary>
    public const string WaveRecordColumn = "WRecord";
    /// <summary>Column of the gold dungeon level.</summary>
    public const string GoldLevelColumn = "GLv";
    /// <summary>Column of the reinforce dungeon level.</summary>
    public const string ReinforceLevelColumn = "RLv";
    /// <summary>Column of the evolution dungeon level.</summary>
    public const string EvolutionLevelColumn = "ELv";
    /// <summary>Column of the ability dungeon level.</summary>
    public const string AbilityLevelColumn = "ALv";
    /// <summary>Column of the abyss dungeon level.</summary>
    public const string AbyssLevelColumn = "AbSLv";
    /// <summary>Column of the tier dungeon level.</summary>
    public const string TierLevelColumn = "TLv";

    private int _magicLevel = 1, _waveOfEvilLevel = 1, _goldDungeonLevel = 1, _reinforceLevel = 1;
    private int _evolutionLevel = 1, _abilityLevel = 1, _abyssLevel = 1, _tierLevel = 1;
    private Stat _magicHighScore;
    private double _magicRecord, _waveOfEvilRecord;
    private int _waveOfEvilScore;

    /// <summary>The player's Dungeon row as read at start, or null before it is loaded.</summary>
    public JsonNode? DungeonData { get; private set; }

    /// <inheritdoc/>
    public TableName Table => TableName.Dungeon;

    /// <summary>
    /// Applies the Dungeon row and the tier bonus it has earned. Every key must read; a row that does not changes
    /// nothing. A tier level below 1 reads as 1 (nothing cleared).
    /// </summary>
    /// <exception cref="SavedRowException">A key is missing or does not read.</exception>
    public void Load(SavedRow row)
    {
        var magicLevel = row.GetLevel(MagicLevelColumn);
        var magicScore = row.GetStatText(MagicScoreColumn);
        var magicRecord = Math.Truncate(row.GetDouble(MagicRecordColumn));
        var magicRemain = (int)Math.Min(row.GetUlong(MagicTicketColumn), int.MaxValue);
        var magicRemainAD = (int)Math.Min(row.GetUlong(MagicAdsColumn), int.MaxValue);
        var waveLevel = row.GetLevel(WaveLevelColumn);
        var waveScore = row.GetInt(WaveScoreColumn);
        var waveRecord = Math.Truncate(row.GetDouble(WaveRecordColumn));
        var gold = row.GetLevel(GoldLevelColumn);
        var reinforce = row.GetLevel(ReinforceLevelColumn);
        var evolution = row.GetLevel(EvolutionLevelColumn);
        var ability = row.GetLevel(AbilityLevelColumn);
        var abyss = row.GetLevel(AbyssLevelColumn);
        var tier = Math.Max(1, row.GetInt(TierLevelColumn));
        (_magicLevel, _magicHighScore, _magicRecord, MagicRemain, MagicRemainAD) = (magicLevel, magicScore, magicRecord, magicRemain, magicRemainAD);
        (_waveOfEvilLevel, _waveOfEvilScore, _waveOfEvilRecord) = (waveLevel, waveScore, waveRecord);
        (_goldDungeonLevel, _reinforceLevel, _evolutionLevel, _abilityLevel, _abyssLevel, _tierLevel) =
            (gold, reinforce, evolution, ability, abyss, tier);
        DungeonData = row.Node?.DeepClone();
        ApplyTierBonus(_tierLevel - 1);
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        Record(recorder, MagicLevelColumn, _magicLevel);
        recorder.AddParamData(Table, MagicScoreColumn, _magicHighScore.ToString());
        Record(recorder, MagicTicketColumn, MagicRemain);
        Record(recorder, MagicAdsColumn, MagicRemainAD);
        Record(recorder, WaveLevelColumn, _waveOfEvilLevel);
        Record(recorder, WaveScoreColumn, _waveOfEvilScore);
        Record(recorder, GoldLevelColumn, _goldDungeonLevel);
        Record(recorder, ReinforceLevelColumn, _reinforceLevel);
        Record(recorder, EvolutionLevelColumn, _evolutionLevel);
        Record(recorder, AbilityLevelColumn, _abilityLevel);
        Record(recorder, AbyssLevelColumn, _abyssLevel);
        Record(recorder, TierLevelColumn, _tierLevel);
    }

    private static void Record(IPlayerDataRecorder recorder, string column, int value) =>
        recorder.AddParamData(TableName.Dungeon, column, value);

    private static void Record(string column, int value) => Record(IPlayerDataRecorder.Current, column, value);

    private static void Record(string column, string value) => IPlayerDataRecorder.Current.AddParamData(TableName.Dungeon, column, value);

    // The bonus of the highest tier row cleared; before any chart, none.
    private void ApplyTierBonus(int row)
    {
        if (_tierInfoList.Length == 0) return;
        var info = _tierInfoList[Math.Clamp(row, 0, _tierInfoList.Length - 1)];
        var sheet = Statistics.Get;
        sheet.XDamage_TierDungeon = info.xAp;
        sheet.XHp_TierDungeon = info.xHp;
    }
}
