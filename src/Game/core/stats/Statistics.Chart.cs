using System.Text.Json;
using Game.Core.Charts;

namespace Game.Core.Stats;

public sealed partial class Statistics
{
    private const string ChartName = "base stats";

    /// <summary>
    /// Reads the base values from row 0 of the stat chart, then refreshes the mana regeneration only; the other
    /// base values reach the final values at the next step that reads them. A bad cell stops the load with an
    /// error naming its column; the values stored before it stay.
    /// </summary>
    public void LoadChart(JsonElement rows)
    {
        var chart = new ChartRows(ChartName, rows);
        if (chart.Count == 0) throw new ChartFormatException(ChartName, 0, null, "the row of base values is missing");
        var row = chart[0];
        _baseManaPoint.Get = row.GetDouble(MP);
        _baseManaRegen.Get = row.GetDouble(MpRegen);
        _baseCritDmg.Get = row.GetDouble(CRITDMG);
        _baseSuperDmg.Get = row.GetDouble(SUPERDMG);
        _baseCombo.Get = row.GetUlong(COMBO);
        _baseCooltime.Get = row.GetDouble(COOLTIME);
        _baseMovingSpeed.Get = row.GetDouble(MOVINGSPEED);
        _baseAttackSpeed.Get = row.GetDouble(ATTACKSPEED);
        _xDamageConst.Get = row.GetDouble(XDMGCONST);
        _hpCommonConst_S.Get = row.GetDouble(HPCONST);
        _baseDashDmg.Get = row.GetDouble(DASHDMG);
        UpdateManaRegen();
    }
}
