using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Equipment.UI;

/// <summary>
/// One item's cell in the equipment lists: its picture, level, spare copies and awakening pips, dark while the item
/// is not owned, marked while it is equipped. Selecting it shows the item in the details panel.
/// </summary>
public sealed class EquipmentIcon : Component, ISubscriber<EquipmentManager.GrowthData>
{
    /// <summary>The item's kind.</summary>
    public EquipmentType _type { get; set; }
    /// <summary>The item.</summary>
    public EquipmentName _name { get; set; }
    /// <summary>The details panel the cell fills while selected.</summary>
    public EquipmentDetails? _details { get; set; }
    /// <summary>The cell's selection toggle.</summary>
    public Toggle? _toggle { get; set; }
    /// <summary>The level number.</summary>
    public Text? _levelText { get; set; }
    /// <summary>The spare copies followed by "/4".</summary>
    public Text? _amountText { get; set; }
    /// <summary>The bar filled at four copies.</summary>
    public Slider? _amountSlider { get; set; }
    /// <summary>One pip per awaken level.</summary>
    public List<GameObject> _awakenLevels { get; } = [];
    /// <summary>Adds a pip to <see cref="_awakenLevels"/>; the items' awakening chart sets how many a cell needs.</summary>
    public Action? AddAwakenPip { get; set; }
    /// <summary>The equipped mark.</summary>
    public GameObject? _equipped { get; set; }
    /// <summary>The dark overlay of an unowned item.</summary>
    public GameObject? _dimm { get; set; }

    /// <summary>The last level heard; 0 while not owned.</summary>
    public int _level { get; private set; }
    /// <summary>The last awaken level heard.</summary>
    public int _awakenLevel { get; private set; }
    /// <summary>The last spare copies heard.</summary>
    public ulong _amount { get; private set; }
    /// <summary>How many fusions the spare copies allow; 0 when none.</summary>
    public ulong _maxFusionCount { get; private set; }
    /// <summary>Whether the model knows the item; a cell it lacks stays an empty frame.</summary>
    public bool Known { get; private set; }

    /// <summary>Whether the item is the equipped one of its kind.</summary>
    public bool Equipped
    {
        get => _equipped?.ActiveSelf ?? false;
        set
        {
            _equipped?.SetActive(value);
            if (_toggle?.IsOn == true) _details?.Refresh();
        }
    }

    /// <summary>Follows the item; an item the chart lacks leaves an empty frame and a log line naming it.</summary>
    public void Init()
    {
        var model = EquipmentManager.Get();
        Known = model.Subscribe(_type, _name, this);
        if (!Known)
        {
            Debug.LogWarning($"The equipment cell {_type} {_name} stays empty: the equipment chart has no such item.");
            _dimm?.SetActive(true);
            _levelText?.Value = "";
            return;
        }
        Equipped = model.Equipped(_type, _name);
    }

    /// <summary>The cell's toggle changed: selected, the details show the item; unselected, they close.</summary>
    public void Select(bool isOn)
    {
        if (isOn) _details?.Show(this);
        else if (_details?.Shown == this) _details.Close();
    }

    /// <inheritdoc/>
    public void Notify(EquipmentManager.GrowthData data)
    {
        (_level, _awakenLevel, _amount) = (data.level, data.awakenLevel, data.amount);
        _dimm?.SetActive(data.level == 0);
        _levelText?.Value = EquipmentTexts.Level(data.level);
        while (AddAwakenPip is not null && _awakenLevels.Count < data.awakenLevel) AddAwakenPip();
        for (var i = 0; i < _awakenLevels.Count; i++) _awakenLevels[i].SetActive(i < data.awakenLevel);
        _amountSlider?.Value = EquipmentTexts.Bar(data.amount);
        _amountText?.Value = EquipmentTexts.Amount(data.amount);
        _maxFusionCount = EquipmentManager.Get().Fusionable(_type, _name, out var count) ? count : 0;
        if (_toggle?.IsOn == true) _details?.Refresh();
    }
}
