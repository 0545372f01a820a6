using Game.Platform;

namespace Game.Offers;

/// <summary>
/// The hot deals that guide-quest rewards open: six hours of play time each, one timer per deal, oldest first, and
/// the mask of the deals bought, which never open again.
/// </summary>
public sealed partial class HotdealManager
{
    /// <summary>The hours a deal runs from its opening or its last restart.</summary>
    public const int DealHours = 6;

    private readonly List<HotDealTime> _hotTimes = [];
    private ulong _purchased;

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

    /// <summary>The running deals, oldest opening first; a deal opened again moves to the end.</summary>
    public IReadOnlyList<HotDealType> Opened => [.. _hotTimes.Select(t => t._type)];

    /// <summary>The running timers, oldest first: the first has the least time left.</summary>
    public IReadOnlyList<HotDealTime> Timers => _hotTimes;

    /// <summary>The purchased mask: bit 1 &lt;&lt; type for every deal bought.</summary>
    public ulong Purchased => _purchased;

    /// <summary>Whether any deal runs, which shows the field's icon.</summary>
    public bool IsRunning => _hotTimes.Count > 0;

    /// <summary>The icon's text: the oldest running deal's hours and minutes; empty with none running.</summary>
    public string RemainText => _hotTimes.Count == 0 ? "" : $"{_hotTimes[0]._hour}:{_hotTimes[0]._minute:D2}";

    /// <summary>Raised when a deal opens or restarts; the deal pop-up shows it.</summary>
    public event Action<HotDealType>? DealOpened;

    /// <summary>Whether <paramref name="type"/> was bought.</summary>
    public bool IsBought(HotDealType type) => (_purchased & Bit(type)) != 0;

    /// <summary>
    /// Opens a deal for six hours, or puts a running one back to six hours as the newest; a bought deal,
    /// <see cref="HotDealType.None"/> and unknown values open nothing.
    /// </summary>
    public void AddHotDeal(HotDealType type)
    {
        if (type == HotDealType.None || !Enum.IsDefined(type) || IsBought(type)) return;
        var index = _hotTimes.FindIndex(t => t._type == type);
        if (index >= 0)
        {
            var timer = _hotTimes[index];
            timer.ChangeTime(DealHours);
            _hotTimes.RemoveAt(index);
            _hotTimes.Add(timer);
        }
        else _hotTimes.Add(new HotDealTime(type, DealHours));
        DealOpened?.Invoke(type);
    }

    /// <summary>Ends a deal: its first timer leaves the list, if it has one.</summary>
    public void RemoveDeal(HotDealType type)
    {
        var index = _hotTimes.FindIndex(t => t._type == type);
        if (index >= 0) _hotTimes.RemoveAt(index);
    }

    /// <summary>
    /// Counts <paramref name="dt"/> seconds of play time off every running deal: one minute tick at most per deal and
    /// frame; a deal below 0 ends, and the one after it still counts in the same frame.
    /// </summary>
    public void Tick(float dt)
    {
        var n = _hotTimes.Count;
        var p = 0;
        for (var i = 0; i < n; i++)
        {
            var t = _hotTimes[p];
            t._remainTime -= dt;
            if (t._remainTime < 0) RemoveDeal(t._type);
            else
            {
                t.TickMinute();
                p++;
            }
        }
    }

    private static ulong Bit(HotDealType type) => 1UL << (int)type;
}
