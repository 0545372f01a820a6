using Game.Core.Charts;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Platform;

namespace Game.Core.Wallet;

/// <summary>
/// The player level and experience, the gold balance and the reinforce-stone balance. A level-up hands the new
/// level's base health and attack to the stat sheet and reports the level to the progress sinks; every change is
/// recorded for saving in table Remains at once.
/// </summary>
public sealed partial class LevelGrowth
{
    /// <summary>Player-level chart column of the level.</summary>
    public const string LV = "Lv";
    /// <summary>Player-level chart column of the experience a level needs.</summary>
    public const string EXP = "exp";
    /// <summary>Player-level chart column of the base health.</summary>
    public const string HP = "hp";
    /// <summary>Player-level chart column of the base attack.</summary>
    public const string AP = "ap";
    /// <summary>Player-level chart column of the unused damage bonus.</summary>
    public const string XDMG = "xDmg";
    /// <summary>Player-level chart column of the unused health bonus.</summary>
    public const string XHP = "xHp";

    /// <summary>The largest reinforce-stone balance.</summary>
    public const ulong RStoneCap = 9000000000000000000;

    private bool _isAutoInitiateDash = true;
    private readonly HiddenStat _remainGold = new();
    private readonly HiddenLong _remainRStone = new();
    private readonly HiddenLong _level = new(1);
    private readonly HiddenLong _exp = new();
    private ChartData[] _growthList = [];

    /// <summary>The player level of the running game; refused once the app is quitting.</summary>
    public static LevelGrowth Get => GameContext.Current.Get<LevelGrowth>();

    /// <summary>Makes sure the player level exists before the first scene loads.</summary>
    public static void SelfInstance() => _ = Get;

    /// <summary>Raised when the auto-dash choice changes, so the player options can store it.</summary>
    public event Action<bool>? AutoInitiateDashChanged;

    /// <summary>Whether the hero starts dashes by itself; a change is passed on to the player options.</summary>
    public bool IsAutoInitiateDash
    {
        get => _isAutoInitiateDash;
        set
        {
            if (value == _isAutoInitiateDash) return;
            _isAutoInitiateDash = value;
            AutoInitiateDashChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the auto-dash choice from the stored options without passing it on again.</summary>
    public void Init(bool autoInitiateDash) => _isAutoInitiateDash = autoInitiateDash;

    /// <summary>
    /// Restores the saved progress and gives the stat sheet that level's row. Nothing is recorded. A saved level
    /// beyond a shortened chart keeps the level and takes the last row's base values.
    /// </summary>
    public void Init(ExperienceData data)
    {
        _level.GetInt = data.level;
        _exp.Get = data.exp;
        _remainGold.Get = data.gold;
        _remainRStone.Get = data.rStone;
        if (_growthList.Length > 0) Statistics.Get.LevelData = Row(Level);
    }

    /// <summary>The player level.</summary>
    public int Level => _level.GetInt;

    /// <summary>The top level: the chart's row count − 1.</summary>
    public int MaxLevel => _growthList.Length - 1;

    /// <summary>Experience gathered toward the next level.</summary>
    public ulong Exp => _exp.Get;

    /// <summary>Experience the next level needs; 0 at the top level.</summary>
    public ulong NeedExp => IsTopLevel || _growthList.Length == 0 ? 0 : _growthList[Level + 1].exp;

    /// <summary>The gold balance.</summary>
    public Stat Gold => _remainGold.Get;

    /// <summary>The reinforce-stone balance.</summary>
    public ulong ReinforceStone => _remainRStone.Get;

    /// <summary>A copy of the current level's chart row.</summary>
    public ChartData GetGrowth => Row(Level);

    /// <summary>Base health of the current level.</summary>
    public Stat HpGrowth => GetGrowth.hp;

    /// <summary>Base attack of the current level.</summary>
    public Stat ApGrowth => GetGrowth.ap;

    /// <summary>The current row's "xHp" column.</summary>
    public double XHp => GetGrowth.xHp;

    /// <summary>The current row's "xDmg" column.</summary>
    public double XDamage => GetGrowth.xDmg;

    private bool IsTopLevel => _growthList.Length > 0 && Level >= MaxLevel;

    private ChartData Row(int level) => _growthList.Length == 0 ? default : _growthList[Math.Clamp(level, 0, MaxLevel)];
}
