using Game.Platform;

namespace Game.Offers;

/// <summary>
/// The hot deals that guide-quest rewards open. For now it only keeps the deals asked for, in the order they were
/// last opened, for the deal timers, pop-ups and icon to be built on.
/// </summary>
public sealed class HotdealManager
{
    private readonly List<HotDealType> _opened = [];

    /// <summary>The hot-deal offers; the value is also the deal's bit in the purchased mask.</summary>
    public enum HotDealType
    {
        /// <summary>No deal.</summary>
        None = 0,
        /// <summary>Tickets of every dungeon.</summary>
        AllDungeonTicket = 1,
        /// <summary>Ability dungeon tickets.</summary>
        AbilityDungeonTicket = 2,
        /// <summary>Reinforce dungeon tickets.</summary>
        ReinforceDungeonTicket = 3,
        /// <summary>Evolution dungeon tickets.</summary>
        EvolutionDungeonTicket = 4,
        /// <summary>Gold dungeon tickets.</summary>
        GoldDungeonTicket = 5,
        /// <summary>Wave-of-evil tickets.</summary>
        WaveOfEvilTicket = 6,
        /// <summary>Abyss dungeon tickets.</summary>
        AbyssDungeonTicket = 7,
        /// <summary>Equipment summon tickets.</summary>
        EquipmentSommonTicket = 8,
        /// <summary>Skill summon tickets.</summary>
        SkillSommonTicket = 9,
        /// <summary>A large gem package.</summary>
        GemPackage = 10,
        /// <summary>A magic-stone package.</summary>
        MagicStonePackage = 11,
    }

    /// <summary>The run's hot deals, created on first use.</summary>
    public static HotdealManager Get() => GameContext.Current.Get<HotdealManager>();

    /// <summary>The deals opened so far, oldest opening first; a deal opened again moves to the end.</summary>
    public IReadOnlyList<HotDealType> Opened => _opened;

    /// <summary>Opens a deal, or opens it again; <see cref="HotDealType.None"/> and unknown values open nothing.</summary>
    public void AddHotDeal(HotDealType type)
    {
        if (type == HotDealType.None || !Enum.IsDefined(type)) return;
        _opened.Remove(type);
        _opened.Add(type);
    }
}
