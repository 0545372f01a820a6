using Game.Core.Saving;
using Game.Data;

namespace Game.Growth.Collection;

// Pieces come from the main stage's timed drop and the offline reward.
public partial class CollectManager
{
    private readonly ulong[] _counts = new ulong[ItemCount];
    private bool _loaded;

    /// <summary>The collectibles; a main stage drops the one numbered by its main number (1 to 7).</summary>
    public enum CollectName
    {
        /// <summary>The damage reward of player-level milestones.</summary>
        LevelDmg = -2,
        /// <summary>The health reward of player-level milestones.</summary>
        LevelHp = -1,
        /// <summary>No collectible.</summary>
        None = 0,
        /// <summary>Condition.</summary>
        Condition = 1,
        /// <summary>Power.</summary>
        Power = 2,
        /// <summary>Damage.</summary>
        Damage = 3,
        /// <summary>Health.</summary>
        Health = 4,
        /// <summary>Gold.</summary>
        Gold = 5,
        /// <summary>Critical damage.</summary>
        CritDmg = 6,
        /// <summary>Experience.</summary>
        Exp = 7,
    }

    /// <summary>Reads counts, levels and steps from the Remains row read at start.</summary>
    /// <exception cref="FormatException">A value does not read; the message names the column.</exception>
    public virtual void Init() => Load(new SavedRow(Table, UDsL.Current.LoadData(Table)));

    /// <summary>Adds <paramref name="amount"/> of a collectible (1 to 7) and records its count; others are ignored.</summary>
    public virtual void Earn(CollectName name, ulong amount)
    {
        if (!IsItem(name)) return;
        var index = (int)name;
        // A drop before the loader ran must still add to the saved count, never replace it.
        if (!_loaded) Init();
        _counts[index] = amount > ulong.MaxValue - _counts[index] ? ulong.MaxValue : _counts[index] + amount;
        IPlayerDataRecorder.Current.AddParamData(Table, CountColumn(index), _counts[index]);
        _upgradables[index] = CanRise(index);
        Tell(index);
    }

    /// <summary>How many of a collectible the player holds.</summary>
    public ulong Count(CollectName name) => IsItem(name) ? _counts[(int)name] : 0;
}
