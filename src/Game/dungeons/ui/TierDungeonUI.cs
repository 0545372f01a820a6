using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Growth.Abilities;
using Game.Platform;
using Game.Platform.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

/// <summary>
/// The tier dungeon's entry and pop-up: the tier the next clear unlocks, the bonuses in force and after the next
/// clear, and the continue toggle. It is entered freely; being shown only sets the toggle.
/// </summary>
public sealed class TierDungeonUI : Component, ISubscriber<int>
{
    /// <summary>The tier to be won, in the list entry, the pop-up and the bonus area.</summary>
    public Text? _LevelText, _LevelPopupText, _nextTierText;
    /// <summary>The bonuses in force.</summary>
    public Text? _xDamageText, _xHpText;
    /// <summary>The bonuses after the next clear.</summary>
    public Text? _nextXDmgText, _nextXHpText;
    /// <summary>The enter button, dimmed while the tier dungeon has no scene.</summary>
    public DimmedButton? _enter;
    /// <summary>The continue toggle.</summary>
    public Toggle? _isContinue;

    /// <inheritdoc />
    protected override void Start() => DungeonInfoManager.Get().SubscribeDungeon(DungeonType.TierDungoen, this);

    /// <summary>The list is rebuilt with every field, so a panel of a field that is gone stops listening.</summary>
    protected override void OnDestroy() => GameContext.Current.TryGet<DungeonInfoManager>()?.UnsubscribeMagicDungeon(DungeonType.TierDungoen, this);

    /// <inheritdoc />
    protected override void OnEnable() => _isContinue?.SetIsOnWithoutNotify(DungeonInfoManager.Get().IsContinueTD);

    /// <summary>Writes the tier continue flag; the toggle calls it.</summary>
    public void IsContinue(bool isOn) => DungeonInfoManager.Get().IsContinueTD = isOn;

    /// <summary>Shows the tier the next clear unlocks and the bonuses; <paramref name="level"/> is the next level to play.</summary>
    public void Notify(int level)
    {
        var name = "[" + AbilityGrowth.Get.GetTier(level - 1) + "]";
        _LevelText?.Value = name;
        _LevelPopupText?.Value = name;
        _nextTierText?.Value = name;
        DungeonInfoManager.Get().GetTierReward(out var currentDmg, out var currentHp, out var nextDmg, out var nextHp);
        _xDamageText?.Value = currentDmg < 1 ? "" : Bonus("대미지 +", currentDmg);
        _xHpText?.Value = currentHp < 1 ? "" : Bonus("체력 +", currentHp);
        _nextXDmgText?.Value = Bonus("대미지 +", nextDmg);
        _nextXHpText?.Value = Bonus("체력 +", nextHp);
        _enter?.Enabled = Scenes.DungeonScenes.Current.Has(DungeonType.TierDungoen);
    }

    private static string Bonus(string label, double value) => label + Stat.DoubleToString(value, 0, 2, true) + "%";
}
