using Engine.Animation;
using Game.Battle.Units;
using Game.Core.Values;

namespace Game.Growth.Costumes;

// The hero's part animators follow the worn costume: every part plays the hero's part clips, drawn in the worn look.
public sealed partial class CostumeData
{
    private readonly List<ISubscriber<CostumeController>> _controllerSubscribers = new(2);
    private AnimatorController? _partClips;

    /// <summary>Follows the worn parts; told at once.</summary>
    public IDisposable SubscribeController(ISubscriber<CostumeController> subscriber)
    {
        if (!_controllerSubscribers.Contains(subscriber))
        {
            _controllerSubscribers.Add(subscriber);
            subscriber.Notify(Worn());
        }
        return Subscription.In(_controllerSubscribers, subscriber);
    }

    /// <summary>Stops following the worn parts.</summary>
    public void UnsubscribeController(ISubscriber<CostumeController> subscriber) => _controllerSubscribers.Remove(subscriber);

    /// <summary>The worn parts as the hero plays them.</summary>
    public CostumeController Worn()
    {
        var clips = _partClips ??= UnitClips.HeroController(false);
        var cloth = WornCloth();
        var looks = new WornLooks(_lists[1][WornIndex(CostumeType.Boots)].look,
            (cloth >= CashSlot ? _lists[5][cloth - CashSlot] : _lists[2][cloth]).look,
            _lists[3][WornIndex(CostumeType.Hair)].look, _lists[4][WornIndex(CostumeType.Weapon)].look);
        return new CostumeController(clips, clips, clips, clips, looks);
    }

    private void SendWorn()
    {
        var worn = Worn();
        foreach (var subscriber in _controllerSubscribers.ToArray()) subscriber.Notify(worn);
    }
}
