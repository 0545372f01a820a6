using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Growth.Costumes;
using Game.Platform.UI;
using static Game.Growth.Costumes.CostumeData;

namespace Game.Growth.Training.UI;

/// <summary>
/// One costume of the costume tab: its name and bonus and one button that unlocks it for a blue star, wears it once
/// owned, and takes no press while it is worn.
/// </summary>
public sealed class CostumeRow : Component, ISubscriber<CostumeStatus>
{
    /// <summary>The costume's part.</summary>
    public CostumeType _type { get; set; }
    /// <summary>The costume's place in its part's list.</summary>
    public int _index { get; set; }
    /// <summary>The row's button with its dim.</summary>
    public DimmedButton? _button { get; set; }
    /// <summary>The debounced saver; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; set; }

    /// <summary>What the costume stands at, as last told.</summary>
    public CostumeStatus Status { get; private set; }

    /// <summary>The button's label for a status.</summary>
    public static string ButtonText(CostumeStatus status) => status switch
    {
        CostumeStatus.Locked => "해금",
        CostumeStatus.Unlocked => "착용",
        _ => "착용 중",
    };

    /// <summary>The button's press: a locked costume is paid with one blue star first, then owned; an owned one is worn.</summary>
    public void Press()
    {
        var costumes = CostumeData.Get();
        var done = Status switch
        {
            CostumeStatus.Locked => Remains.Get.Consume(Remains.CurrencyType.BlueStar, 1) && costumes.Unlock(_type, _index),
            CostumeStatus.Unlocked => costumes.Change(_type, _index),
            _ => false,
        };
        if (done) _updater?.OnValueChanged(false);
    }

    /// <inheritdoc/>
    public void Notify(CostumeStatus data)
    {
        Status = data;
        Refresh(Remains.Get.BlueStar);
    }

    /// <summary>Sets the button for the status and <paramref name="blueStars"/> held.</summary>
    public void Refresh(ulong blueStars)
    {
        _button!.Label.Value = ButtonText(Status);
        _button.Enabled = Status == CostumeStatus.Unlocked || Status == CostumeStatus.Locked && blueStars > 0;
    }

    /// <inheritdoc/>
    protected override void Start() => CostumeData.Get().Subscribe(_type, _index, this);
}
