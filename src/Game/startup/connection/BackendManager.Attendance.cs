using System.Text.Json;
using Game.Community;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Data;
using Game.StartUp.Charts;
using Game.StartUp.Loading;
using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Connection;

// Attendance's two steps of the start-up: the day rewards fetched by name, then the boards and the offline stamp
// read back from the Store row.
public sealed partial class BackendManager
{
    partial void SetDayBonus() =>
        Attendance.SetDayBonus(ChartLoaderManager.instance.GetDaysBonusChart() is JsonElement rows ? new ChartRows(DayBonusChart.Name, rows) : null);

    partial void LoadAttendance()
    {
        try
        {
            Attendance.LoadAttendance(new SavedRow(TableName.Store, UDsL.Current.LoadData(TableName.Store)), GetCurrentTime());
        }
        catch (FormatException error)
        {
            UserDataUpdater.RefuseSavedData(error);
        }
    }
}
