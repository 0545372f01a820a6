using Game.Community;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Windows;
using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Connection;

// The ladder's start-up badge runs before the saved balances reach the wallet, so it reads the saved paid total
// from the row itself; a row whose total does not read counts as 0 here and fails the load later with its reason.
public sealed partial class BackendManager
{
    partial void CheckPayBack()
    {
        if (UserDataSaveLoader is not { } store) return;
        var remains = new SavedRow(TableName.Remains, store.LoadData(TableName.Remains));
        ulong paid = 0;
        try
        {
            if (remains.Has(Remains.PTotal)) paid = remains.GetUlong(Remains.PTotal);
        }
        catch (SavedRowException)
        {
            paid = 0;
        }
        if (PayBack.NeedsStartUpBadge(new SavedRow(TableName.Store, store.LoadData(TableName.Store)), paid))
            _uimanager?.AddBtnNotiEnQueue(BackendWIndows.Event);
    }
}
