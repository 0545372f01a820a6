using Game.Core.Values;

namespace Game.Gear.Summon;

// The summon screens observe the tracks' levels and experience.
public sealed partial class SommonManager
{
    /// <summary>Observes the weapon track; told its data at once.</summary>
    public IDisposable SubscribeWeapon(ISubscriber<ExpData> subscriber) => _weaponLevel.Subscribe(subscriber);
    /// <summary>Stops observing the weapon track.</summary>
    public void UnsubscribeWeapon(ISubscriber<ExpData> subscriber) => _weaponLevel.Unsubscribe(subscriber);
    /// <summary>Observes the armour track; told its data at once.</summary>
    public IDisposable SubscribeArmor(ISubscriber<ExpData> subscriber) => _armorLevel.Subscribe(subscriber);
    /// <summary>Stops observing the armour track.</summary>
    public void UnsubscribeArmor(ISubscriber<ExpData> subscriber) => _armorLevel.Unsubscribe(subscriber);
    /// <summary>Observes the accessory track; told its data at once.</summary>
    public IDisposable SubscribeAcc(ISubscriber<ExpData> subscriber) => _accLevel.Subscribe(subscriber);
    /// <summary>Stops observing the accessory track.</summary>
    public void UnsubscribeAcc(ISubscriber<ExpData> subscriber) => _accLevel.Unsubscribe(subscriber);
    /// <summary>Observes the skill track; told its data at once.</summary>
    public IDisposable SubscribeSkill(ISubscriber<ExpData> subscriber) => _skillLevel.Subscribe(subscriber);
    /// <summary>Stops observing the skill track.</summary>
    public void UnsubscribeSkill(ISubscriber<ExpData> subscriber) => _skillLevel.Unsubscribe(subscriber);
}
