using System.Globalization;
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Values;

namespace Game.Dungeons.Units;

// The time-out: the run is recorded and shown, and nothing that lands afterwards counts.
public sealed partial class MDEnemyControl
{
    private void EndRun()
    {
        _status |= Status.IgnoreKnockback | Status.IgnoreDamage;
        _isInvincible = true;
        CommonTarget?.TakeDamage(new Damage(DamageType.Normal, new Stat(1d, 1)), false, false, default);
        var level = (int)_level.Get;
        var total = _currentHp.Get;
        var progress = DungeonInfoManager.Get();
        // A run that spent no try pays nothing, and the pop-up says so rather than show the row's stones.
        var paid = progress.UpdateMagicScore(level, total);
        var reward = paid ? progress.GetReward(DungeonInfoManager.DungeonType.MagicDungeon, level) : 0;
        Debug.Log($"Magic run ended at level {level} with {total} damage; a try spent: {paid}");
        _reward!.Clear(level.ToString(CultureInfo.InvariantCulture), total.ToString(), reward.ToString(CultureInfo.InvariantCulture));
        BossHealthUI.Get.UpdateTime(0);
    }
}
