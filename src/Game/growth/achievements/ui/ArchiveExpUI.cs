using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Growth.Achievements.UI;

/// <summary>The achievement level bar: level, experience over need, the damage bonus and the bar.</summary>
public sealed class ArchiveExpUI : Component, ISubscriber<ExpData>
{
    private bool _subscribed;

    /// <summary>The level text.</summary>
    public Text? _levelText { get; set; }
    /// <summary>The experience text.</summary>
    public Text? _expText { get; set; }
    /// <summary>The need text.</summary>
    public Text? _needText { get; set; }
    /// <summary>The bonus text.</summary>
    public Text? _dmgText { get; set; }
    /// <summary>The bar.</summary>
    public Slider? _progress { get; set; }
    /// <summary>The window, whose dots the bar refreshes when it first shows.</summary>
    public ArchiveWindow? _noti { get; set; }

    /// <inheritdoc/>
    public void Notify(ExpData data)
    {
        _levelText!.Value = $"Lv.{data.level}";
        _expText!.Value = $"{data.exp}";
        _needText!.Value = $" / {data.need}";
        _dmgText!.Value = "대미지 +" + ArchiveTexts.DamageText(data.xDamage);
        _progress!.SetValueWithoutNotify(data.rate);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_subscribed) return;
        _subscribed = true;
        ArchiveGrowth.Get.SubscribeExp(this);
        _noti?.CheckNoti();
    }
}
