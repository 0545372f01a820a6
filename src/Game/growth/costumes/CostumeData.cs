using Game.Platform;

namespace Game.Growth.Costumes;

/// <summary>
/// The costume catalogue and wardrobe: five lists (boots, cloth, hair, weapons and paid cloth), what the player owns
/// of each as a bit mask, and the worn item of each part. Every owned costume adds its bonus whether worn or not.
/// </summary>
public sealed partial class CostumeData
{
    /// <summary>The wardrobe of the running game.</summary>
    public static CostumeData Get() => GameContext.Current.Get<CostumeData>();

    /// <summary>A costume's part.</summary>
    public enum CostumeType
    {
        /// <summary>No part.</summary>
        None = 0,
        /// <summary>Boots: extra experience.</summary>
        Boots = 1,
        /// <summary>Cloth: all-damage.</summary>
        Cloth = 2,
        /// <summary>Hair: maximum health.</summary>
        Hair = 3,
        /// <summary>Weapons: normal-attack damage.</summary>
        Weapon = 4,
        /// <summary>Paid cloth, worn in place of the cloth: super-hit damage.</summary>
        Cash = 5,
    }

    /// <summary>Where an item stands.</summary>
    public enum CostumeStatus
    {
        /// <summary>Not owned.</summary>
        Locked = 0,
        /// <summary>Owned, not worn.</summary>
        Unlocked = 1,
        /// <summary>Owned and worn.</summary>
        Equipped = 2,
    }

    /// <summary>A cloth slot from this value on is a paid costume: the slot less this value indexes the paid list.</summary>
    public const int CashSlot = 1000;

    /// <summary>How many regular costumes there are beyond each list's free first item.</summary>
    public int FreeCount => _lists[1].Length + _lists[2].Length + _lists[3].Length + _lists[4].Length - 4;

    /// <summary>How many of those the player owns.</summary>
    public int UnlockedCount
    {
        get
        {
            var count = 0;
            for (var part = 1; part <= 4; part++)
                for (var i = 1; i < _lists[part].Length; i++)
                    if (Owns((CostumeType)part, i)) count++;
            return count;
        }
    }

    /// <summary>The item's title; empty outside the lists.</summary>
    public string GetTitle(CostumeType type, int index) => InList(type, index) ? _lists[(int)type][index].title : "";

    /// <summary>The item's bonus in percent; 0 outside the lists.</summary>
    public double GetIncrease(CostumeType type, int index) => InList(type, index) ? _lists[(int)type][index].xIncrease : 0;

    /// <summary>Whether the player owns the item; false outside the lists.</summary>
    public bool Owns(CostumeType type, int index) => InList(type, index) && (_masks[(int)type] >> (index % 64) & 1) != 0;

    /// <summary>The item's status; locked outside the lists.</summary>
    public CostumeStatus Status(CostumeType type, int index) =>
        !Owns(type, index) ? CostumeStatus.Locked : IsWorn(type, index) ? CostumeStatus.Equipped : CostumeStatus.Unlocked;

    /// <summary>The items of a part in list order; none for other values.</summary>
    public IReadOnlyList<Costume> Catalogue(CostumeType type) => type is > CostumeType.None and <= CostumeType.Cash ? _lists[(int)type] : [];

    /// <summary>The number of items of a part.</summary>
    public int Count(CostumeType type) => type is > CostumeType.None and <= CostumeType.Cash ? _lists[(int)type].Length : 0;

    private bool InList(CostumeType type, int index) => type is > CostumeType.None and <= CostumeType.Cash && (uint)index < (uint)_lists[(int)type].Length;
}
