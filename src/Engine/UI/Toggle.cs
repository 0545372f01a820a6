using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>An on/off switch; a click flips it, and a group keeps one of its toggles on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes (not on a write of the same value).</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on (a check mark), hidden while off.</summary>
    public Graphic? Graphic { get; set; }

    /// <summary>The group this toggle belongs to.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.NotifyToggleOn(this, notify: true);
        }
    }

    /// <summary>On or off; setting it tells the listeners and the group.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Sets the value without telling any listener, the group's other toggles' included.</summary>
    public void SetIsOnWithoutNotify(bool value) => Switch(value, notify: false);

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractable() || !GameObject.ActiveInHierarchy) return;
        // In a group a click on the one that is on keeps it on, unless the group allows none.
        if (_isOn && _group is not null && !_group.MaySwitchOff(this)) return;
        IsOn = !_isOn;
    }

    internal void Switch(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        if (Graphic is not null) Graphic.Enabled = value;
        if (value) _group?.NotifyToggleOn(this, notify);
        if (notify) OnValueChanged.Invoke(value);
    }

    protected override void Awake()
    {
        base.Awake();
        if (Graphic is not null) Graphic.Enabled = _isOn;
    }

    protected override void OnDestroy() => _group?.Unregister(this);
}
