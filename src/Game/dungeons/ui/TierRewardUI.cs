using Engine.UI;
using Game.Core.Values;
using Game.Growth.Abilities;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

/// <summary>The tier dungeon's result: the tier the next clear unlocks and the bonuses now in force; going on needs no ticket.</summary>
public sealed class TierRewardUI : TicketRewardUI
{
    /// <summary>The tier name.</summary>
    public Text? _tierText;
    /// <summary>The damage and health bonus in force.</summary>
    public Text? _xDmgText, _xHpText;

    /// <summary>A tier pop-up shows the tier dungeon.</summary>
    public TierRewardUI() => _name = DungeonType.TierDungoen;

    /// <inheritdoc />
    protected override bool HasSounds => true;

    /// <inheritdoc />
    protected override bool NeedsTicket => false;

    /// <summary>Shows the win at <paramref name="level"/> with the bonuses the clear returned.</summary>
    public void Clear(int level, double xDmg, double xHp)
    {
        Play(_clearSoundIndex);
        _tierText?.Value = AbilityGrowth.Get.GetTier(level);
        _xDmgText?.Value = "대미지 +" + Stat.DoubleToString(xDmg, 0, 2, true) + "%";
        _xHpText?.Value = "체력 +" + Stat.DoubleToString(xHp, 0, 2, true) + "%";
        _remainText?.Value = Seconds(_offTime);
        _next?.Interactable = true;
        Show(_successPanel, true);
    }
}
