using Game.Core.Values;
using Game.Growth.Costumes;

namespace Game.Battle.Units;

public partial class PlayerBasicControl : ISubscriber<CostumeData.CostumeController>
{
    /// <summary>The worn costume: the figure is drawn in it, and part animators 1 to 4 take its boots, cloth, hair and
    /// weapon; 0 keeps its own.</summary>
    public virtual void Notify(CostumeData.CostumeController data)
    {
        GetComponent<UnitFigure>()?.Wear(data.looks);
        if (_anims.Length < 5) return;
        _anims[1].Controller = data.boots;
        _anims[2].Controller = data.cloth;
        _anims[3].Controller = data.hair;
        _anims[4].Controller = data.weapon;
    }

    private void SubscribeCostume() => CostumeData.Get().SubscribeController(this);

    private void UnsubscribeCostume() => CostumeData.Get().UnsubscribeController(this);
}
