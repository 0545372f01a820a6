using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;

namespace Game.Desktop;

/// <summary>
/// For the field test scene: once the field's HUD is up, gives the hero a purse large enough to show the number
/// units and starts a boss fight's bar, so a reviewer sees every read-out in one screenshot.
/// </summary>
internal sealed class HudPreview : Component
{
    /// <inheritdoc/>
    protected override void Awake() => DontDestroyOnLoad(GameObject);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (GameContext.Current.TryRegistered<BossHealthUI>() is not { } bar) return;
        LevelGrowth.Get.EarnGold(new Stat(123_456_789));
        LevelGrowth.Get.EarnReinforceStone(45_678);
        Remains.Get.EarnGem(12_500);
        bar.Init(new Stat(150_000_000));
        bar.UpdateHealth(new Stat(98_760_000));
        bar.UpdateTime(0.65f);
        Destroy(GameObject);
    }
}
