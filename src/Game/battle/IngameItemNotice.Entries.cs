using Engine.Core;
using Game.Core;
using Game.Gear;
using Game.Growth;
using Game.Platform;

namespace Game.Battle;

// A stand-in of the received-items banner until the banner itself is built: it keeps the rows it was asked to
// show (up to six, a new Init replacing them), so the battle's grants can be followed and tested.
public partial class IngameItemNotice : Component
{
    private const int MaxEntries = 6;
    private readonly List<string> _entries = [];

    /// <summary>The banner of the running scene, or null when none is up.</summary>
    public static IngameItemNotice? Current => InstanceSlot<IngameItemNotice>.Current is { } live && IsAlive(live) ? live : null;

    /// <summary>The rows the banner shows, in order.</summary>
    public IReadOnlyList<string> Entries => _entries;

    /// <summary>How many times the banner was opened.</summary>
    public int Opened { get; private set; }

    /// <summary>Opens an empty multi-entry banner.</summary>
    public IngameItemNotice Init()
    {
        _entries.Clear();
        Opened++;
        return this;
    }

    /// <summary>Opens a one-entry banner for one dropped equipment item.</summary>
    public IngameItemNotice Init(EquipmentManager.EquipmentType kind, EquipmentManager.EquipmentName name) =>
        Init().Add(kind == EquipmentManager.EquipmentType.Weapon ? $"무기 {name}" : $"방어구 {name}");

    /// <summary>Opens a one-entry banner for one dropped collectible.</summary>
    public IngameItemNotice Init(CollectManager.CollectName name) => Init().Add($"수집품 {name}");

    /// <summary>Adds a gold row.</summary>
    public IngameItemNotice AddGold(Stat amount) => Add("골드 " + amount.ToString());

    /// <summary>Adds a reinforce-stone row.</summary>
    public IngameItemNotice AddRStone(ulong amount) => Add("강화석 " + Stat.UlongToString(amount, 2, true));

    /// <summary>Adds a wallet-currency row.</summary>
    public IngameItemNotice AddCurrency(Remains.CurrencyType type, ulong amount) =>
        Add((type == Remains.CurrencyType.Gem ? "보석 " : type + " ") + Stat.UlongToString(amount, 2, true));

    private IngameItemNotice Add(string row)
    {
        if (_entries.Count < MaxEntries) _entries.Add(row);
        return this;
    }

    /// <inheritdoc />
    protected override void Awake() => InstanceSlot<IngameItemNotice>.Current = this;
}
