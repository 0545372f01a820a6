using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Abilities;
using static Game.Core.Wallet.Remains;

namespace Game.Dungeons;

// The end of a won battle: spend a ticket and pay the level played, move on one level, report the clear.
public sealed partial class DungeonInfoManager
{
    /// <summary>Clears the reinforce level played; the stones are paid only when a ticket was spent.</summary>
    public void ClearReinforceDungeon(out int level, out ulong reward)
    {
        level = GetLevel(DungeonType.ReinforceDungeon);
        reward = _reinforceInfoList[level].reward;
        if (Remains.Get.Consume(CurrencyType.ReinforceDTicket, 1)) LevelGrowth.Get.EarnReinforceStone(reward);
        _reinforceLevel = level + 1;
        Cleared(DungeonType.ReinforceDungeon, ReinforceLevelColumn, level, _reinforceLevel);
    }

    /// <summary>Clears the gold level played; the gold is paid only when a ticket was spent.</summary>
    public void ClearGoldDungeon(out int level, out Stat reward)
    {
        level = GetLevel(DungeonType.GoldDungeon);
        reward = _golddungeonInfoList[level].reward;
        if (Remains.Get.Consume(CurrencyType.GoldDTicket, 1)) LevelGrowth.Get.EarnGold(reward);
        Cleared(DungeonType.GoldDungeon, GoldLevelColumn, level, IncreaseLevel(DungeonType.GoldDungeon, level));
    }

    /// <summary>Clears the evolution level played, paying it when a ticket was spent.</summary>
    public void ClearEvolutionDungeon(out int level, out ulong reward)
    {
        level = GetLevel(DungeonType.EvolutionDungeon);
        reward = _evolutionInfoList[level].reward;
        Remains.Get.EarnAndConsume(CurrencyType.EvolutionDTicket, 1, CurrencyType.EvolutionStone, reward);
        _evolutionLevel = level + 1;
        Cleared(DungeonType.EvolutionDungeon, EvolutionLevelColumn, level, _evolutionLevel);
    }

    /// <summary>Clears the ability level played, paying it when a ticket was spent.</summary>
    public void ClearAbilityDungeon(out int level, out ulong reward)
    {
        level = GetLevel(DungeonType.AbilityDungeon);
        reward = _abilityInfoList[level].reward;
        Remains.Get.EarnAndConsume(CurrencyType.AbilityDTicket, 1, CurrencyType.AbilityStone, reward);
        _abilityLevel = level + 1;
        Cleared(DungeonType.AbilityDungeon, AbilityLevelColumn, level, _abilityLevel);
    }

    /// <summary>Clears the abyss level played, paying it when a ticket was spent.</summary>
    public void ClearAbyssDungeon(out int level, out ulong reward1, out ulong reward2)
    {
        level = GetLevel(DungeonType.AbyssDungeon);
        (reward1, reward2) = (_abyssInfoList[level].reward1, _abyssInfoList[level].reward2);
        Remains.Get.EarnAndConsume(CurrencyType.AbyssDTicket, 1, CurrencyType.SkillPiece, reward1, CurrencyType.Gem, reward2);
        _abyssLevel = level + 1;
        Cleared(DungeonType.AbyssDungeon, AbyssLevelColumn, level, _abyssLevel);
    }

    /// <summary>Clears the tier level played: its ability tier opens and its bonuses become the stat sheet's.</summary>
    public void ClearTierDungeon(out int level, out double xDmg, out double xHp)
    {
        level = GetLevel(DungeonType.TierDungoen);
        (xDmg, xHp) = (_tierInfoList[level].xAp, _tierInfoList[level].xHp);
        _tierLevel = level + 1;
        AbilityGrowth.Get.UnlockClass(level);
        var sheet = Statistics.Get;
        sheet.XDamage_TierDungeon = xDmg;
        sheet.XHp_TierDungeon = xHp;
        Cleared(DungeonType.TierDungoen, TierLevelColumn, level, _tierLevel);
    }

    /// <summary>Sets a kind's stored level to one past <paramref name="level"/> and gives it; magic and other values give 0.</summary>
    public int IncreaseLevel(DungeonType type, int level)
    {
        var next = level + 1;
        switch (type)
        {
            case DungeonType.WaveOfEvil: _waveOfEvilLevel = next; break;
            case DungeonType.GoldDungeon: _goldDungeonLevel = next; return _goldDungeonLevel;
            case DungeonType.ReinforceDungeon: _reinforceLevel = next; break;
            case DungeonType.TierDungoen: _tierLevel = next; break;
            case DungeonType.AbyssDungeon: _abyssLevel = next; break;
            case DungeonType.AbilityDungeon: _abilityLevel = next; break;
            case DungeonType.EvolutionDungeon: _evolutionLevel = next; break;
            default: return 0;
        }
        return next;
    }

    private void Cleared(DungeonType type, string column, int played, int next)
    {
        Record(column, next);
        Raise(new DungeonCleared(type, played));
        Notify(type, next);
    }
}
