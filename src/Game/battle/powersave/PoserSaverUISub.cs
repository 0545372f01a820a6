using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Battle.PowerSave;

/// <summary>
/// The part of the power-saving screen that shows the reinforce stones and the drops of the current stage earned
/// since the screen opened, with the icons of the stage's equipment and collectible.
/// </summary>
public partial class PoserSaverUISub : Component, ISubscriber<ulong>
{
    /// <summary>The reinforce-stone tally.</summary>
    public Text? reinforceStoneCount_text { get; set; }
    /// <summary>The weapon tally.</summary>
    public Text? weaponCount_text { get; set; }
    /// <summary>The armour tally.</summary>
    public Text? armorCount_text { get; set; }
    /// <summary>The collection-material tally.</summary>
    public Text? collectMatCount_text { get; set; }

    /// <summary>The weapon icon.</summary>
    public Image? weaponCount_img { get; set; }
    /// <summary>The weapon's tier frame.</summary>
    public Image? weaponLine_img { get; set; }
    /// <summary>The armour icon.</summary>
    public Image? armorCount_img { get; set; }
    /// <summary>The armour's tier frame.</summary>
    public Image? armorLine_img { get; set; }
    /// <summary>The collection material's icon.</summary>
    public Image? collectMat_img { get; set; }

    /// <summary>Reinforce stones earned since the screen opened.</summary>
    public ulong totalreinforceStoneCount { get; private set; }

    /// <summary>The weapon count shown.</summary>
    public ulong currentWeaponCount { get; private set; }
    /// <summary>The armour count shown.</summary>
    public ulong currentArmorCount { get; private set; }
    /// <summary>The collection-material count shown.</summary>
    public ulong currentCollectMatCount { get; private set; }

    /// <inheritdoc/>
    protected override void Start() => LevelGrowth.Get.SubscribeAddRStone(this);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        isOn = true;
        totalreinforceStoneCount = weaponCount = armorCount = collectMatCount = 0;
        currentWeaponCount = currentArmorCount = currentCollectMatCount = 0;
        foreach (var text in new[] { reinforceStoneCount_text, weaponCount_text, armorCount_text, collectMatCount_text })
            text?.Value = "0";
        ShowDropIcons();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (weaponCount != currentWeaponCount) weaponCount_text?.Value = Shown(currentWeaponCount = weaponCount);
        if (armorCount != currentArmorCount) armorCount_text?.Value = Shown(currentArmorCount = armorCount);
        if (collectMatCount != currentCollectMatCount) collectMatCount_text?.Value = Shown(currentCollectMatCount = collectMatCount);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => LevelGrowth.Get.UnsubscribeAddRSone(this);

    /// <summary>Reinforce stones earned: added to the tally while the screen is open.</summary>
    public void Notify(ulong stones)
    {
        if (!GameObject.ActiveInHierarchy) return;
        totalreinforceStoneCount += stones;
        reinforceStoneCount_text?.Value = Shown(totalreinforceStoneCount);
    }

    private static string Shown(ulong count) => Stat.UlongToString(count, 2, true);

    // The pictures of the current stage's drops, from the reward catalogue.
    private void ShowDropIcons()
    {
        var planner = StagePlanner.Get();
        var catalogue = RewardManager.Get();
        if (catalogue.GetReward(planner.GetEquipReward) is { } equipment)
        {
            if (weaponCount_img is { } weapon) equipment.weapon.ApplyTo(weapon);
            if (armorCount_img is { } armor) equipment.armor.ApplyTo(armor);
            if (weaponLine_img is { } weaponLine) equipment.Tier.ApplyTo(weaponLine);
            if (armorLine_img is { } armorLine) equipment.Tier.ApplyTo(armorLine);
        }
        if (catalogue.GetItemReward(planner.GetCollectReward) is { } item && collectMat_img is { } material) item.icon.ApplyTo(material);
    }
}
