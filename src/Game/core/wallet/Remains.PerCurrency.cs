namespace Game.Core.Wallet;

// The per-currency earns, spends and checks, one of each per currency (the payment total only through Earn).
public sealed partial class Remains
{
    /// <summary>Earns gems, the premium currency up to the cap, recording the balance even when it did not change.</summary>
    public void EarnGem(ulong amount) => EarnOne(CurrencyType.Gem, amount);
    /// <summary>Spends gems, the premium currency; false and no change when short.</summary>
    public bool ConsumeGem(ulong amount) => ConsumeOne(CurrencyType.Gem, amount);
    /// <summary>Whether the balance of gems, the premium currency is at least the amount.</summary>
    public bool ConsumableGem(ulong amount) => Balance(CurrencyType.Gem) >= amount;

    /// <summary>Earns magic stones up to the cap, recording the balance even when it did not change.</summary>
    public void EarnMagicStone(ulong amount) => EarnOne(CurrencyType.MagicStone, amount);
    /// <summary>Spends magic stones; false and no change when short.</summary>
    public bool ConsumeMagicStone(ulong amount) => ConsumeOne(CurrencyType.MagicStone, amount);
    /// <summary>Whether the balance of magic stones is at least the amount.</summary>
    public bool ConsumableMagicStone(ulong amount) => Balance(CurrencyType.MagicStone) >= amount;

    /// <summary>Earns ability stones up to the cap, recording the balance even when it did not change.</summary>
    public void EarnAbilityStone(ulong amount) => EarnOne(CurrencyType.AbilityStone, amount);
    /// <summary>Spends ability stones; false and no change when short.</summary>
    public bool ConsumeAbilityStone(ulong amount) => ConsumeOne(CurrencyType.AbilityStone, amount);
    /// <summary>Whether the balance of ability stones is at least the amount.</summary>
    public bool ConsumableAbilityStone(ulong amount) => Balance(CurrencyType.AbilityStone) >= amount;

    /// <summary>Earns evolution stones up to the cap, recording the balance even when it did not change.</summary>
    public void EarnEvolutionStone(ulong amount) => EarnOne(CurrencyType.EvolutionStone, amount);
    /// <summary>Spends evolution stones; false and no change when short.</summary>
    public bool ConsumeEvolutionStone(ulong amount) => ConsumeOne(CurrencyType.EvolutionStone, amount);
    /// <summary>Whether the balance of evolution stones is at least the amount.</summary>
    public bool ConsumableEvolutionStone(ulong amount) => Balance(CurrencyType.EvolutionStone) >= amount;

    /// <summary>Earns talent points up to the cap, recording the balance even when it did not change.</summary>
    public void EarnTalent(ulong amount) => EarnOne(CurrencyType.Talent, amount);
    /// <summary>Spends talent points; false and no change when short.</summary>
    public bool ConsumeTalent(ulong amount) => ConsumeOne(CurrencyType.Talent, amount);
    /// <summary>Whether the balance of talent points is at least the amount.</summary>
    public bool ConsumableTalent(ulong amount) => Balance(CurrencyType.Talent) >= amount;

    /// <summary>Earns green stars up to the cap, recording the balance even when it did not change.</summary>
    public void EarnGreenStar(ulong amount) => EarnOne(CurrencyType.GreenStar, amount);
    /// <summary>Spends green stars; false and no change when short.</summary>
    public bool ConsumeGreenStar(ulong amount) => ConsumeOne(CurrencyType.GreenStar, amount);
    /// <summary>Whether the balance of green stars is at least the amount.</summary>
    public bool ConsumableGreenStar(ulong amount) => Balance(CurrencyType.GreenStar) >= amount;

    /// <summary>Earns red stars up to the cap, recording the balance even when it did not change.</summary>
    public void EarnRedStar(ulong amount) => EarnOne(CurrencyType.RedStar, amount);
    /// <summary>Spends red stars; false and no change when short.</summary>
    public bool ConsumeRedStar(ulong amount) => ConsumeOne(CurrencyType.RedStar, amount);
    /// <summary>Whether the balance of red stars is at least the amount.</summary>
    public bool ConsumableRedStar(ulong amount) => Balance(CurrencyType.RedStar) >= amount;

    /// <summary>Earns purple stars up to the cap, recording the balance even when it did not change.</summary>
    public void EarnPuppleStar(ulong amount) => EarnOne(CurrencyType.PuppleStar, amount);
    /// <summary>Spends purple stars; false and no change when short.</summary>
    public bool ConsumePuppleStar(ulong amount) => ConsumeOne(CurrencyType.PuppleStar, amount);
    /// <summary>Whether the balance of purple stars is at least the amount.</summary>
    public bool ConsumablePuppleStar(ulong amount) => Balance(CurrencyType.PuppleStar) >= amount;

    /// <summary>Earns blue stars up to the cap, recording the balance even when it did not change.</summary>
    public void EarnBlueStar(ulong amount) => EarnOne(CurrencyType.BlueStar, amount);
    /// <summary>Spends blue stars; false and no change when short.</summary>
    public bool ConsumeBlueStar(ulong amount) => ConsumeOne(CurrencyType.BlueStar, amount);
    /// <summary>Whether the balance of blue stars is at least the amount.</summary>
    public bool ConsumableBlueStar(ulong amount) => Balance(CurrencyType.BlueStar) >= amount;

    /// <summary>Earns skill pieces up to the cap, recording the balance even when it did not change.</summary>
    public void EarnSkillPiece(ulong amount) => EarnOne(CurrencyType.SkillPiece, amount);
    /// <summary>Spends skill pieces; false and no change when short.</summary>
    public bool ConsumeSkillPiece(ulong amount) => ConsumeOne(CurrencyType.SkillPiece, amount);
    /// <summary>Whether the balance of skill pieces is at least the amount.</summary>
    public bool ConsumableSkillPiece(ulong amount) => Balance(CurrencyType.SkillPiece) >= amount;

    /// <summary>Earns mileage up to the cap, recording the balance even when it did not change.</summary>
    public void EarnMileage(ulong amount) => EarnOne(CurrencyType.Mileage, amount);
    /// <summary>Spends mileage; false and no change when short.</summary>
    public bool ConsumeMileage(ulong amount) => ConsumeOne(CurrencyType.Mileage, amount);
    /// <summary>Whether the balance of mileage is at least the amount.</summary>
    public bool ConsumableMileage(ulong amount) => Balance(CurrencyType.Mileage) >= amount;

    /// <summary>Earns wave-of-evil dungeon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnWaveOfEvilTicket(ulong amount) => EarnOne(CurrencyType.WaveOfEvilTicket, amount);
    /// <summary>Spends wave-of-evil dungeon tickets; false and no change when short.</summary>
    public bool ConsumeWaveOfEvilTicket(ulong amount) => ConsumeOne(CurrencyType.WaveOfEvilTicket, amount);
    /// <summary>Whether the balance of wave-of-evil dungeon tickets is at least the amount.</summary>
    public bool ConsumableWaveOfEvilTicket(ulong amount) => Balance(CurrencyType.WaveOfEvilTicket) >= amount;

    /// <summary>Earns reinforce dungeon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnReinforceDungeonTicket(ulong amount) => EarnOne(CurrencyType.ReinforceDTicket, amount);
    /// <summary>Spends reinforce dungeon tickets; false and no change when short.</summary>
    public bool ConsumeReinforceDungeonTicket(ulong amount) => ConsumeOne(CurrencyType.ReinforceDTicket, amount);
    /// <summary>Whether the balance of reinforce dungeon tickets is at least the amount.</summary>
    public bool ConsumableReinforceDungeonTicket(ulong amount) => Balance(CurrencyType.ReinforceDTicket) >= amount;

    /// <summary>Earns evolution dungeon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnEvolutionDungeonTicket(ulong amount) => EarnOne(CurrencyType.EvolutionDTicket, amount);
    /// <summary>Spends evolution dungeon tickets; false and no change when short.</summary>
    public bool ConsumeEvolutionDungeonTicket(ulong amount) => ConsumeOne(CurrencyType.EvolutionDTicket, amount);
    /// <summary>Whether the balance of evolution dungeon tickets is at least the amount.</summary>
    public bool ConsumableEvolutionDungeonTicket(ulong amount) => Balance(CurrencyType.EvolutionDTicket) >= amount;

    /// <summary>Earns ability dungeon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnAbilityDungeonTicket(ulong amount) => EarnOne(CurrencyType.AbilityDTicket, amount);
    /// <summary>Spends ability dungeon tickets; false and no change when short.</summary>
    public bool ConsumeAbilityDungeonTicket(ulong amount) => ConsumeOne(CurrencyType.AbilityDTicket, amount);
    /// <summary>Whether the balance of ability dungeon tickets is at least the amount.</summary>
    public bool ConsumableAbilityDungeonTicket(ulong amount) => Balance(CurrencyType.AbilityDTicket) >= amount;

    /// <summary>Earns gold dungeon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnGoldDungeonTicket(ulong amount) => EarnOne(CurrencyType.GoldDTicket, amount);
    /// <summary>Spends gold dungeon tickets; false and no change when short.</summary>
    public bool ConsumeGoldDungeonTicket(ulong amount) => ConsumeOne(CurrencyType.GoldDTicket, amount);
    /// <summary>Whether the balance of gold dungeon tickets is at least the amount.</summary>
    public bool ConsumableGoldDungeonTicket(ulong amount) => Balance(CurrencyType.GoldDTicket) >= amount;

    /// <summary>Earns abyss dungeon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnAbyssDungeonTicket(ulong amount) => EarnOne(CurrencyType.AbyssDTicket, amount);
    /// <summary>Spends abyss dungeon tickets; false and no change when short.</summary>
    public bool ConsumeAbyssDungeonTicket(ulong amount) => ConsumeOne(CurrencyType.AbyssDTicket, amount);
    /// <summary>Whether the balance of abyss dungeon tickets is at least the amount.</summary>
    public bool ConsumableAbyssDungeonTicket(ulong amount) => Balance(CurrencyType.AbyssDTicket) >= amount;

    /// <summary>Earns equipment summon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnEquipTicket(ulong amount) => EarnOne(CurrencyType.EquipmentTicket, amount);
    /// <summary>Spends equipment summon tickets; false and no change when short.</summary>
    public bool ConsumeEquipTicket(ulong amount) => ConsumeOne(CurrencyType.EquipmentTicket, amount);
    /// <summary>Whether the balance of equipment summon tickets is at least the amount.</summary>
    public bool ConsumableEquipTicket(ulong amount) => Balance(CurrencyType.EquipmentTicket) >= amount;

    /// <summary>Earns skill summon tickets up to the cap, recording the balance even when it did not change.</summary>
    public void EarnSkillTicket(ulong amount) => EarnOne(CurrencyType.SkillTicket, amount);
    /// <summary>Spends skill summon tickets; false and no change when short.</summary>
    public bool ConsumeSkillTicket(ulong amount) => ConsumeOne(CurrencyType.SkillTicket, amount);
    /// <summary>Whether the balance of skill summon tickets is at least the amount.</summary>
    public bool ConsumableSkillTicket(ulong amount) => Balance(CurrencyType.SkillTicket) >= amount;
}
