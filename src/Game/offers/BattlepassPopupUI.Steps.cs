using Game.Core.Saving;
using Game.Data;
using Game.Shop.Products;

namespace Game.Offers;

// The paid steps: bought through the store, a step is owned for good. Its flag is recorded inside the purchase's
// own write; once that write landed the step's track is drawn again, so reached paid cells open at once.
public partial class BattlepassPopupUI
{
    /// <summary>The owned flag of a step as the BattlePass row keeps it: 1 on sale, 0 owned.</summary>
    public int StepFlag(BattlepassType type, int step) => _steps[(int)type, step] % 2;

    /// <summary>Marks a bought step owned and records its flag; nothing ever puts a step back on sale.</summary>
    public void Own(BattlepassType type, int step)
    {
        _steps[(int)type, step] = 0;
        IPlayerDataRecorder.Current.AddParamData(BattlePassRow.Table, BattlePassRow.OwnedKey((int)type, step), StepFlag(type, step));
        Revision++;
    }

    /// <summary>A bought step's track is drawn again; the kill track records its counter again for the next save.</summary>
    public static void OnProductPurchased(in ProductPurchased e)
    {
        if (e.Product.Delivery != ProductDelivery.PassStep) return;
        var pass = instance;
        switch ((BattlepassType)(e.Product.PassStep / PassStepProducts.Steps))
        {
            case BattlepassType.Stage: pass.UpdateStageProgress(); break;
            case BattlepassType.Level: pass.UpdateLevelProgress(); break;
            case BattlepassType.Kill: pass.UpdateKillProgress(); break;
            default: pass.UpdateSommonProgress(); break;
        }
    }
}
