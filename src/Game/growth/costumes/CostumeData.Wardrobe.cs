using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Growth.Guide;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Costumes;

// Owning and wearing: masks only grow, and only an owned item in its list can be worn.
public sealed partial class CostumeData
{
    private readonly Dictionary<(CostumeType, int), ISubscriber<CostumeStatus>> _subscribers = [];

    /// <summary>Makes an item owned, adds its bonus and tells its cell; an index outside the list is refused.</summary>
    /// <returns>Whether the item is owned now.</returns>
    public bool Unlock(CostumeType type, int index)
    {
        if (!InList(type, index)) return false;
        var part = (int)type;
        _masks[part] |= 1UL << (index % 64);
        IPlayerDataRecorder.Current.AddParamData(Table, MaskColumns[part], _masks[part]);
        PushBonus(type);
        Tell(type, index);
        if (type == CostumeType.Hair) GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.GrowCostume));
        return true;
    }

    /// <summary>Wears an owned item; a paid costume replaces the cloth. An item not owned or outside its list is refused.</summary>
    /// <returns>Whether the item is worn now.</returns>
    public bool Change(CostumeType type, int index)
    {
        if (!Owns(type, index)) return false;
        var part = type == CostumeType.Cash ? 2 : (int)type;
        _selected[part] = type == CostumeType.Cash ? CashSlot + index : index;
        IPlayerDataRecorder.Current.AddParamData(Table, WornColumns[part], WornText(part));
        TellPart(type);
        if (type is CostumeType.Cloth or CostumeType.Cash) TellPart(type == CostumeType.Cloth ? CostumeType.Cash : CostumeType.Cloth);
        SendWorn();
        return true;
    }

    /// <summary>Makes <paramref name="subscriber"/> the item's one cell and tells it the status at once; nothing outside the lists.</summary>
    public void Subscribe(CostumeType type, int index, ISubscriber<CostumeStatus> subscriber)
    {
        if (!InList(type, index)) return;
        _subscribers[(type, index)] = subscriber;
        subscriber.Notify(Status(type, index));
    }

    /// <summary>The worn item of a regular part as shown: item 0 when the saved index is outside the list.</summary>
    public int WornIndex(CostumeType type)
    {
        if (type is < CostumeType.Boots or > CostumeType.Weapon) return 0;
        var slot = _selected[(int)type];
        if (type == CostumeType.Cloth && slot >= CashSlot) return 0;
        return (uint)slot < (uint)_lists[(int)type].Length ? slot : 0;
    }

    // The cloth slot as shown: a paid costume only when its index is in the paid list.
    private int WornCloth()
    {
        var slot = _selected[2];
        if (slot >= CashSlot) return slot - CashSlot < _lists[5].Length ? slot : 0;
        return WornIndex(CostumeType.Cloth);
    }

    private bool IsWorn(CostumeType type, int index) => type switch
    {
        CostumeType.Cash => WornCloth() == CashSlot + index,
        CostumeType.Cloth => WornCloth() == index,
        _ => WornIndex(type) == index,
    };

    private void Tell(CostumeType type, int index)
    {
        if (_subscribers.TryGetValue((type, index), out var subscriber)) subscriber.Notify(Status(type, index));
    }

    private void TellPart(CostumeType type)
    {
        for (var i = 0; i < Count(type); i++) Tell(type, i);
    }

    private void PushBonus(CostumeType type)
    {
        var sum = 0.0;
        for (var i = 0; i < Count(type); i++)
            if (Owns(type, i)) sum += _lists[(int)type][i].xIncrease;
        var stats = Statistics.Get;
        switch (type)
        {
            case CostumeType.Boots: stats.XExp_COS = sum; break;
            case CostumeType.Cloth: stats.XDmg_COS = sum; break;
            case CostumeType.Hair: stats.XHp_COS = sum; break;
            case CostumeType.Weapon: stats.XNormal_COS = sum; break;
            case CostumeType.Cash: stats.XSuperDmg_COS = sum; break;
        }
    }
}
