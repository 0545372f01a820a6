using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Core.Wallet;

// The wallet's columns of table Remains, read and recorded by the save keys declared with the balances.
public sealed partial class Remains : ISavedModel
{
    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>
    /// Restores the nineteen balances and the paid total through <see cref="Init"/>; a row without the paid total
    /// restores it as 0, and whoever knows the backend's total gives it afterwards.
    /// </summary>
    /// <exception cref="SavedRowException">A balance is missing or does not read.</exception>
    public void Load(SavedRow row)
    {
        var b = new ulong[CurrencyCount];
        for (var i = 0; i < BalanceColumns.Count; i++) b[i] = row.GetUlong(BalanceColumns[i]);
        if (row.Has(PTotal)) b[(int)CurrencyType.PayTotal] = row.GetUlong(PTotal);
        Init(new RemainData
        {
            gem = b[0], mStone = b[1], aStone = b[2], eStone = b[3], talent = b[4],
            gStar = b[5], rStar = b[6], pStar = b[7], bStar = b[8], sPiece = b[9],
            mileage = b[10], woeTicket = b[11], rfdTicket = b[12], evdTicket = b[13], adTicket = b[14],
            gddTicket = b[15], abdTicket = b[16], equipTicket = b[17], skillTicket = b[18],
            payTotal = b[19],
        });
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        for (var i = 0; i < CurrencyCount; i++) recorder.AddParamData(Table, Keys[i], _cells[i].Get);
    }
}
