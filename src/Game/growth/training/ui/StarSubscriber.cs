using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Unlocks;
using Game.Platform.UI;

namespace Game.Growth.Training.UI;

/// <summary>
/// One star colour: its balance and the level-up buttons it pays. A button takes a press while its stat is below its
/// last level, a star is held and the colour's training is open; a locked colour dims every button.
/// </summary>
public sealed class StarSubscriber : Component, ISubscriber<ulong>
{
    /// <summary>The star shown.</summary>
    public Remains.CurrencyType _currencyType { get; set; }
    /// <summary>The balance text.</summary>
    public Text? _starText { get; set; }
    /// <summary>The stat each button levels, by button.</summary>
    public List<ZelvoGrowth.ZelvoType> _types { get; } = [];
    /// <summary>The level-up buttons with their dims.</summary>
    public List<DimmedButton> _buttons { get; } = [];

    /// <summary>The training content of a star colour; none for any other currency.</summary>
    public static ContentLocker.Content? ContentOf(Remains.CurrencyType star) => star switch
    {
        Remains.CurrencyType.GreenStar => ContentLocker.Content.ImproveRap,
        Remains.CurrencyType.RedStar => ContentLocker.Content.ImproveDance,
        Remains.CurrencyType.PuppleStar => ContentLocker.Content.ImproveVocal,
        Remains.CurrencyType.BlueStar => ContentLocker.Content.ImproveCos,
        _ => null,
    };

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        _starText!.Value = Stat.UlongToString(data, 2, true);
        var open = ContentOf(_currencyType) is { } content && Unlocked(content);
        var training = ZelvoGrowth.Get();
        for (var j = 0; j < _buttons.Count; j++)
            _buttons[j].Enabled = open && data > 0 && training.Level(_types[j]) < training.MaxLevel(_types[j]);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => KeepSubscription(Remains.Get.Subscribe(_currencyType, this));

    // Before the field's locker wakes (a screen tried out on its own) everything counts as open.
    private static bool Unlocked(ContentLocker.Content content) =>
        Game.Platform.GameContext.Current.TryRegistered<ContentLocker>() is not { } locker || locker.Unlocked(content);
}
