using Game.Core.Charts;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;

namespace Game.Core.Stats;

/// <summary>
/// The stat sheet: every source of the player's power pushes its contribution through an input property, and the
/// sheet re-runs at once only the recompute steps that read that input. Battle code reads the final values and
/// rolls hits from the prepared damage tables; screens subscribe to the final values.
/// </summary>
public sealed partial class Statistics
{
    /// <summary>Stat chart column of the base maximum mana.</summary>
    public const string MP = "MP";
    /// <summary>Stat chart column of the base mana regeneration.</summary>
    public const string MpRegen = "MpRegen";
    /// <summary>Stat chart column of the base critical multiplier.</summary>
    public const string CRITDMG = "CritDmg";
    /// <summary>Stat chart column of the base super multiplier.</summary>
    public const string SUPERDMG = "SuperDmg";
    /// <summary>Stat chart column of the base dash count.</summary>
    public const string COMBO = "Combo";
    /// <summary>Stat chart column of the base dash cool-down.</summary>
    public const string COOLTIME = "Cooltime";
    /// <summary>Stat chart column of the base moving speed.</summary>
    public const string MOVINGSPEED = "MovingSpeed";
    /// <summary>Stat chart column of the base attack speed.</summary>
    public const string ATTACKSPEED = "AttackSpeed";
    /// <summary>Stat chart column of the constant factor of every hit.</summary>
    public const string XDMGCONST = "xDamageConst";
    /// <summary>Stat chart column of the per-level growth of the basic tracks' flat health.</summary>
    public const string HPCONST = "HpConst";
    /// <summary>Stat chart column of the base dash multiplier.</summary>
    public const string DASHDMG = "DashDmg";

    /// <summary>The sheet of the running game; refused once the app is quitting.</summary>
    public static Statistics Get => GameContext.Current.Get<Statistics>();

    /// <summary>Makes sure the sheet exists before any source pushes an input.</summary>
    public static void SelfInstance() => _ = Get;

    /// <summary>The signed-in player's nickname, for the analytics reports.</summary>
    public string Nickname { get; set; } = string.Empty;

    // Base values: written by the stat chart only.
    private readonly HiddenDouble _baseManaPoint = new(210);
    private readonly HiddenDouble _baseManaRegen = new(3);
    private readonly HiddenDouble _baseCritDmg = new(2);
    private readonly HiddenDouble _baseSuperDmg = new(3);
    private readonly HiddenLong _baseCombo = new(3);
    private readonly HiddenDouble _baseCooltime = new(10);
    private readonly HiddenDouble _baseMovingSpeed = new(2);
    private readonly HiddenDouble _baseAttackSpeed = new(3);
    private readonly HiddenDouble _xDamageConst = new(1.32);
    private readonly HiddenDouble _hpCommonConst_S = new(0.014);
    private readonly HiddenDouble _baseDashDmg = new(1.1);

    // Level data: written by the player level.
    private readonly HiddenLong _baseLevel = new(1);
    private readonly HiddenStat _baseHP_Level = new(1350, 1);
    private readonly HiddenStat _baseAP_Level = new(30, 1);

    /// <summary>The player level the sheet computes with.</summary>
    public int Level => _baseLevel.GetInt;

    /// <summary>Base health of the current level.</summary>
    public Stat BaseHpLevel => _baseHP_Level.Get;

    /// <summary>Base attack of the current level.</summary>
    public Stat BaseApLevel => _baseAP_Level.Get;

    /// <summary>
    /// Takes the current level's row of the player-level chart and rebuilds everything the level reaches.
    /// </summary>
    public LevelGrowth.ChartData LevelData
    {
        set
        {
            _baseLevel.GetInt = value.level;
            _baseHP_Level.Get = value.hp;
            _baseAP_Level.Get = value.ap;
            UpdateCondition();
            UpdateMaxHealth();
            UpdateRecovery();
            UpdateAttack();
            UpdateXDamage();
            UpdateDamage();
            UpdateCombatPower();
        }
    }

    /// <summary>Stores the base maximum mana; runs no step.</summary>
    public double BaseMana { set => _baseManaPoint.Get = value; }
    /// <summary>Stores the base mana regeneration; runs no step.</summary>
    public double BaseManaRegen { set => _baseManaRegen.Get = value; }
    /// <summary>Stores the base critical multiplier; runs no step.</summary>
    public double BaseCritDmg { set => _baseCritDmg.Get = value; }
    /// <summary>Stores the base super multiplier; runs no step.</summary>
    public double BaseSuperDmg { set => _baseSuperDmg.Get = value; }
    /// <summary>Stores the base dash count; runs no step.</summary>
    public ulong BaseCombo { set => _baseCombo.Get = value; }
    /// <summary>Stores the base dash cool-down in seconds; runs no step.</summary>
    public double BaseCooltime { set => _baseCooltime.Get = value; }
    /// <summary>Stores the base moving speed; runs no step.</summary>
    public double BaseMovingSpeed { set => _baseMovingSpeed.Get = value; }
    /// <summary>Stores the base attack speed; runs no step.</summary>
    public double BaseAttackSpeed { set => _baseAttackSpeed.Get = value; }
    /// <summary>Stores the constant factor of every hit; runs no step.</summary>
    public double XDamageConst { set => _xDamageConst.Get = value; }
    /// <summary>Stores the per-level growth of the basic tracks' flat health; runs no step.</summary>
    public double HPCommonConst { set => _hpCommonConst_S.Get = value; }
    /// <summary>Stores the base dash multiplier; runs no step.</summary>
    public double BaseDashDmg { set => _baseDashDmg.Get = value; }
}
