using Game.Core.Saving;
using Game.Gear.Equipment;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Gear.Summon;

/// <summary>
/// The summons: four tracks (weapon, armour, accessory, skill) whose level picks the odds of the next draws, their
/// level rewards, the daily ad draws, and the draws themselves, paid in gems, tickets or ads, or free from skill-track
/// level-ups. Its state is kept under the keys "S1" to "S16" of the Growth row.
/// </summary>
public sealed partial class SommonManager
{
    /// <summary>Growth key of the weapon track's level.</summary>
    public const string S1 = "S1";
    /// <summary>Growth key of the weapon track's experience.</summary>
    public const string S2 = "S2";
    /// <summary>Growth key of the armour track's level.</summary>
    public const string S3 = "S3";
    /// <summary>Growth key of the armour track's experience.</summary>
    public const string S4 = "S4";
    /// <summary>Growth key of the skill track's level.</summary>
    public const string S5 = "S5";
    /// <summary>Growth key of the skill track's experience.</summary>
    public const string S6 = "S6";
    /// <summary>Growth key of the skill reward draws waiting.</summary>
    public const string S7 = "S7";
    /// <summary>Growth key of the weapon rewards waiting to be claimed.</summary>
    public const string S8 = "S8";
    /// <summary>Growth key of the armour rewards waiting to be claimed.</summary>
    public const string S9 = "S9";
    /// <summary>Growth key of the weapon ad draws left today.</summary>
    public const string S10 = "S10";
    /// <summary>Growth key of the armour ad draws left today.</summary>
    public const string S11 = "S11";
    /// <summary>Growth key of the skill ad draws left today.</summary>
    public const string S12 = "S12";
    /// <summary>Growth key of the accessory track's level.</summary>
    public const string ACCLEVEL = "S13";
    /// <summary>Growth key of the accessory track's experience.</summary>
    public const string ACCEXP = "S14";
    /// <summary>Growth key of the accessory ad draws left today.</summary>
    public const string ACCADS = "S15";
    /// <summary>Growth key of the accessory rewards waiting to be claimed.</summary>
    public const string ACCREWARDLIST = "S16";

    private readonly LevelGrowth _weaponLevel = new();
    private readonly LevelGrowth _armorLevel = new();
    private readonly LevelGrowth _accLevel = new();
    private readonly LevelGrowth _skillLevel = new();
    private readonly EquipmentTrack _weapon;
    private readonly EquipmentTrack _armor;
    private readonly EquipmentTrack _acc;

    /// <summary>A model with every track at level 1 and no experience, before the charts and the saved row.</summary>
    public SommonManager()
    {
        _weapon = new EquipmentTrack(_weaponLevel, S1, S2, S8, S10);
        _armor = new EquipmentTrack(_armorLevel, S3, S4, S9, S11);
        _acc = new EquipmentTrack(_accLevel, ACCLEVEL, ACCEXP, ACCREWARDLIST, ACCADS);
    }

    /// <summary>The summon model of the run, created on first use.</summary>
    public static SommonManager Get() => GameContext.Current.Get<SommonManager>();

    /// <summary>Makes sure the model exists.</summary>
    public static void SelfInstance() => _ = Get();

    /// <summary>The weapon track's level.</summary>
    public int WeaponLevel => _weaponLevel.Level;
    /// <summary>The armour track's level.</summary>
    public int ArmorLevel => _armorLevel.Level;
    /// <summary>The accessory track's level.</summary>
    public int AccLevel => _accLevel.Level;
    /// <summary>The skill track's level.</summary>
    public int SkillLevel => _skillLevel.Level;
    /// <summary>The weapon track's last level.</summary>
    public int MaxWeaponLevel => _weaponLevel.MaxLevel;
    /// <summary>The armour track's last level.</summary>
    public int MaxArmorLevel => _armorLevel.MaxLevel;
    /// <summary>The accessory track's last level.</summary>
    public int MaxAccLevel => _accLevel.MaxLevel;
    /// <summary>The skill track's last level.</summary>
    public int MaxSkillLevel => _skillLevel.MaxLevel;

    // Recording is the player-data store's; a run without one (the field test scene) keeps its summons to itself.
    private static IPlayerDataRecorder? Recorder => GameContext.Current.TryRegistered<IPlayerDataRecorder>();

    private static void Record(string key, int value) => Recorder?.AddParamData(TableName.Growth, key, value);

    private static void Raise<T>(in T e) where T : struct => GameContext.Current.Events.Raise(in e);

    private EquipmentTrack? Track(EquipmentManager.EquipmentType type) => type switch
    {
        EquipmentManager.EquipmentType.Weapon => _weapon,
        EquipmentManager.EquipmentType.Armor => _armor,
        EquipmentManager.EquipmentType.Acc => _acc,
        _ => null,
    };
}
