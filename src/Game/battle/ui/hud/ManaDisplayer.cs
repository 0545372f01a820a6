using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Platform;
using RemainMana = Game.Battle.Skills.ActiveSkillManager.RemainMana;

namespace Game.Battle.UI.Hud;

/// <summary>The mana read-out: the maximum from the stat sheet, the current mana from the skill caster.</summary>
public sealed class ManaDisplayer : Component, ISubscriber<double>, ISubscriber<RemainMana>
{
    /// <summary>The current mana text.</summary>
    public Text? _current { get; set; }

    /// <summary>The maximum mana text.</summary>
    public Text? _max { get; set; }

    /// <summary>The mana bar.</summary>
    public Slider? _slider { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        KeepSubscription(Statistics.Get.SubscribeMaxMana(this));
        // A read-out up where no caster runs (a screen shown on its own) shows the maximum for the current mana too.
        if (GameContext.Current.TryRegistered<ActiveSkillManager>() is { } caster) KeepSubscription(caster.SubscribeMana(this));
    }

    /// <inheritdoc/>
    public void Notify(double data)
    {
        var text = Text(data);
        if (_max != null) _max.Value = text;
        if (_current != null) _current.Value = text;
        if (_slider != null) _slider.Value = 1;
    }

    /// <inheritdoc/>
    public void Notify(RemainMana data)
    {
        if (_current != null) _current.Value = Text(data.mp);
        if (_slider != null) _slider.Value = BarFill.Of(data.remain, 1, 0);
    }

    private static string Text(double mana) => Stat.DoubleToString(mana, 3, 2, true);
}
