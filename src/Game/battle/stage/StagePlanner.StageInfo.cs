using Game.Core.Values;
using Game.Gear.Equipment;
using Game.Growth.Collection;

namespace Game.Battle.Stage;

public sealed partial class StagePlanner
{
    /// <summary>One main stage's row of the stage chart: its enemies' values, kill rewards and drops.</summary>
    public sealed class StageInfo
    {
        /// <summary>The sub number followed by "서브".</summary>
        public string name = "";
        /// <summary>Normal enemy template id ("mobId").</summary>
        public int monsterId;
        /// <summary>Normal enemy health ("eMobHp").</summary>
        public Stat monsterHealth = new(0);
        /// <summary>Normal enemy attack ("eMobAp").</summary>
        public Stat monsterDmg = new(0);
        /// <summary>Gold per normal kill ("mobGold").</summary>
        public Stat monsterGold = new(0);
        /// <summary>Experience per normal kill ("mobXp").</summary>
        public ulong monsterExp;
        /// <summary>Reinforce stones per normal kill ("mobReinforce").</summary>
        public ulong monsterStone;
        /// <summary>Recommended combat power ("needPower").</summary>
        public Stat recommand = new(0);
        /// <summary>The equipment item of the timed drop ("getEquip").</summary>
        public EquipmentManager.EquipmentName eReward;
        /// <summary>The collectible of the timed drop: the main number.</summary>
        public CollectManager.CollectName cReward;
        /// <summary>Elite enemy template id ("epicId").</summary>
        public int epicId;
        /// <summary>Elite enemy health ("eEpicHp").</summary>
        public Stat epicHealth = new(0);
        /// <summary>Elite enemy attack ("eEpicAp").</summary>
        public Stat epicDmg = new(0);
        /// <summary>Gold per elite kill ("epicGold").</summary>
        public Stat epicGold = new(0);
        /// <summary>Experience per elite kill ("epicXp").</summary>
        public ulong epicExp;
        /// <summary>Reinforce stones per elite kill ("epicReinforce").</summary>
        public ulong epicStone;
        /// <summary>Boss template id ("bossId").</summary>
        public int bossId;
        /// <summary>Boss health ("eBossHp").</summary>
        public Stat bossHealth = new(0);
        /// <summary>Boss attack ("eBossAp").</summary>
        public Stat bossDmg = new(0);
        /// <summary>Gold of the first boss kill ("bossGold").</summary>
        public Stat bossGold = new(0);
        /// <summary>Experience of the first boss kill ("bossXp").</summary>
        public ulong bossExp;
        /// <summary>Reinforce stones of the first boss kill ("bossReinforce").</summary>
        public ulong bossStone;
        /// <summary>Gems of the first boss kill ("bossRuby").</summary>
        public ulong bossRuby;
        /// <summary>The chart's map id, kept as read ("mapId"); the map shown follows the main number.</summary>
        public int mapId;
    }
}
