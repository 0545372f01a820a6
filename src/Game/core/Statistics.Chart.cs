using System.Text.Json;

namespace Game.Core;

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
        var chart = new ChartCell(ChartName, rows);
        _baseManaPoint.Get = chart.Double(0, MP);
        _baseManaRegen.Get = chart.Double(0, MpRegen);
        _baseCritDmg.Get = chart.Double(0, CRITDMG);
        _baseSuperDmg.Get = chart.Double(0, SUPERDMG);
        _baseCombo.Get = chart.ULong(0, COMBO);
        _baseCooltime.Get = chart.Double(0, COOLTIME);
        _baseMovingSpeed.Get = chart.Double(0, MOVINGSPEED);
        _baseAttackSpeed.Get = chart.Double(0, ATTACKSPEED);
        _xDamageConst.Get = chart.Double(0, XDMGCONST);
        _hpCommonConst_S.Get = chart.Double(0, HPCONST);
        _baseDashDmg.Get = chart.Double(0, DASHDMG);
        UpdateManaRegen();
    }
}
