using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Dungeons;

// The least of the dungeon manager that start-up needs: the eight dungeons' level charts and the player's
// Dungeon row, kept as read for the dungeon modes to use.
public sealed partial class DungeonInfoManager : ISavedRowReader
{
    private readonly Dictionary<string, JsonElement> _charts = new(StringComparer.Ordinal);

    /// <summary>The player's Dungeon row as read at start, or null before it is loaded.</summary>
    public JsonNode? DungeonData { get; private set; }

    /// <summary>The level chart of a dungeon by its chart name ("MagicDungeon", ...), or null before it arrives.</summary>
    public JsonElement? Chart(string name) => _charts.TryGetValue(name, out var rows) ? rows : null;

    /// <summary>Keeps the player's Dungeon row.</summary>
    public void LoadDungeonData(JsonNode? row) => DungeonData = row?.DeepClone();

    /// <inheritdoc/>
    public TableName Table => TableName.Dungeon;

    /// <summary>Keeps the Dungeon row as read at start, and the magic tries left when it holds them.</summary>
    public void Load(SavedRow row)
    {
        LoadTries(row);
        LoadDungeonData(row.Node);
    }

    /// <summary>Keeps the magic dungeon's level chart.</summary>
    public void LoadMagicDungeonChart(JsonElement rows) => Keep("MagicDungeon", rows);
    /// <summary>Keeps the wave of evil's level chart.</summary>
    public void LoadWaveOfEvilChart(JsonElement rows) => Keep("WaveOfEvil", rows);
    /// <summary>Keeps the gold dungeon's level chart.</summary>
    public void LoadGoldDungeonChart(JsonElement rows) => Keep("GoldDungeon", rows);
    /// <summary>Keeps the reinforce dungeon's level chart.</summary>
    public void LoadReinforceDungeonChart(JsonElement rows) => Keep("ReinforceDungeon", rows);
    /// <summary>Keeps the tier dungeon's level chart.</summary>
    public void LoadTierDungeonChart(JsonElement rows) => Keep("TierDungeon", rows);
    /// <summary>Keeps the abyss dungeon's level chart.</summary>
    public void LoadAbyssDungeonChart(JsonElement rows) => Keep("AbyssDungeon", rows);
    /// <summary>Keeps the ability dungeon's level chart.</summary>
    public void LoadAbilityDungeonChart(JsonElement rows) => Keep("AbilityDungeon", rows);
    /// <summary>Keeps the evolution dungeon's level chart.</summary>
    public void LoadEvolutionDungeonChart(JsonElement rows) => Keep("EvolutionDungeon", rows);

    private void Keep(string name, JsonElement rows) => _charts[name] = rows.Clone();
}
