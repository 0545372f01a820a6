namespace Game.Gear.Equipment;

// Fusion: four spare copies of an item make one copy of the next item, for one item or a whole grade at once.
public sealed partial class EquipmentManager
{
    /// <summary>Whether the item can fuse, with <paramref name="count"/> the fusions its spare copies allow.</summary>
    public bool Fusionable(EquipmentType type, EquipmentName name, out ulong count)
    {
        count = 0;
        if (Item(type, name) is not { } item || NextOf(item) is null || item.Amount < 4) return false;
        count = item.Amount / 4;
        return true;
    }

    /// <summary>Whether an owned item of the grade (any grade for <see cref="Grade.All"/>) holds four spare copies.</summary>
    public bool FusionableGrade(EquipmentType type, Grade grade)
    {
        if (TableOf(type) is not { } table) return false;
        for (var i = 0; i < table.Count; i++)
            if (table[i] is { Level: not 0, Amount: >= 4 } item && (grade == Grade.All || item.GetGrade == grade)) return true;
        return false;
    }

    /// <summary>Fuses 4 × <paramref name="count"/> spare copies into <paramref name="count"/> copies of the next item.</summary>
    public void Fusion(EquipmentType type, EquipmentName name, ulong count)
    {
        if (Item(type, name) is not { } item || NextOf(item) is not { } next) return;
        if (item.Amount < 4 || count > item.Amount / 4)
        {
            item.Notify();
            return;
        }
        if (Fuse(item, next, count)) UpdateHoldPower(type);
        MarkForSave();
    }

    /// <summary>Fuses every item of a grade from Normal to Legend; any other grade, and All, does nothing.</summary>
    public void FusionAll(EquipmentType type, Grade grade)
    {
        if (grade is >= Grade.Normal and <= Grade.Legend) FusionViaGrade(type, (EquipmentName)((int)grade * 4));
    }

    /// <summary>
    /// Fuses the four items of the grade beginning at <paramref name="first"/> in order, each as often as its
    /// spare copies allow, so copies made from one fuse again as the next; then pushes the owned bonus once.
    /// </summary>
    public void FusionViaGrade(EquipmentType type, EquipmentName first)
    {
        if (TableOf(type) is not { } table) return;
        for (var i = 0; i < 4; i++)
            if (table.Find(first + i) is { Amount: >= 4 } item && NextOf(item) is { } next) Fuse(item, next, item.Amount / 4);
        MarkForSave();
        UpdateHoldPower(type);
    }

    // True when the copies made the next item owned.
    private static bool Fuse(Growth item, Growth next, ulong count)
    {
        item.Amount -= 4 * count;
        item.Notify();
        var owned = AddCopies(next, count, "획득");
        next.Notify();
        Raise(new EquipmentFused(item.GetEquipType, item.GetName, count));
        return owned;
    }

    private Growth? NextOf(Growth item) => item.NextGrade == EquipmentName.None ? null : Item(item.GetEquipType, item.NextGrade);
}
