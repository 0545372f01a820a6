using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Core.Values;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Skills;

/// <summary>An arena with a born hero, the fixture's skills and the caster, and enemies that stand where they are put.</summary>
internal sealed class CasterWorld
{
    public CasterWorld()
    {
        World = BattleWorld.Arena();
        Hero = World.SpawnHero(Vector2.Zero);
        Hero._baseMovingSpeed = 0;
        Hero._attackRangeX = -1;
        Born = World.Now;
    }

    public BattleWorld World { get; }
    public PlayerBasicControl Hero { get; }
    public double Born { get; }
    public ActiveSkillManager Caster => ActiveSkillManager.Get!;
    public SkillActivator Activator => SkillActivator.Get!;

    /// <summary>An enemy that stays put, never attacks and survives every hit.</summary>
    public EnemyControl Dummy(float x, float y = 0)
    {
        var enemy = World.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(x, y));
        enemy._baseMovingSpeed = 0;
        enemy._attackDelay = double.MaxValue;
        enemy._currentHp.Get = new Stat(1e12);
        return enemy;
    }

    public static bool WasHit(EnemyControl enemy) => enemy.CurrentHp < new Stat(1e12);

    /// <summary>Fills the selected preset's slots (the rest of the six empty).</summary>
    public void Slots(params SkillType[] skills)
    {
        for (var s = 0; s < ActiveSkillManager.SlotCount; s++)
            Caster.ChangeSkill(Caster.SelectedPreset, s, s < skills.Length ? skills[s] : SkillType.None);
    }

    /// <summary>Runs frames until the first delay after the hero's birth has passed.</summary>
    public void PastFirstDelay() => World.Host.RunUntil(() => World.Now > Born + Caster._firstDelay + 0.02, 400, "the first delay");
}
