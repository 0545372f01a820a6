using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Growth.Achievements.UI;

/// <summary>
/// One achievement row: title, progress over target, experience and gems, and one of three status objects: still
/// short, claimable (with the claim button) or claimed. It follows its achievement from its first showing on.
/// </summary>
public sealed class ArchiveUi : Component, ISubscriber<ulong>, ISubscriber<ArchiveStatus>
{
    private bool _subscribed;

    /// <summary>The achievement shown.</summary>
    public ArchiveType _type { get; set; }
    /// <summary>The row's texts.</summary>
    public Text? _title { get; set; }
    /// <summary>The target text.</summary>
    public Text? _needText { get; set; }
    /// <summary>The progress text.</summary>
    public Text? _currentText { get; set; }
    /// <summary>The experience text.</summary>
    public Text? _expText { get; set; }
    /// <summary>The reward text.</summary>
    public Text? _rewardText { get; set; }
    /// <summary>The status objects by status: short, claimable, claimed.</summary>
    public GameObject[] _status { get; } = new GameObject[3];
    /// <summary>The window, whose tab dots a status change refreshes.</summary>
    public ArchiveWindow? _noti { get; set; }

    /// <summary>The status shown.</summary>
    public ArchiveStatus Status { get; private set; }

    /// <summary>The claim button: pays the gems and shows them in the received banner; a refused claim does nothing.</summary>
    public void Archive()
    {
        var archive = ArchiveGrowth.Get;
        if (!archive.Archive(_type, out var reward, out var remain)) return;
        if (_type == ArchiveType.Tier) WriteTitle();
        _currentText!.Value = ArchiveTexts.CurrentText(_type, remain, archive.CurrentTier);
        // The banner lives in the field's HUD; a window opened without it still pays.
        GameContext.Current.TryRegistered<IngameItemNotice>()?.Init().AddCurrency(Remains.CurrencyType.Gem, reward);
    }

    /// <inheritdoc/>
    public void Notify(ulong data) => _currentText!.Value = ArchiveTexts.CurrentText(_type, data, ArchiveGrowth.Get.CurrentTier);

    /// <inheritdoc/>
    public void Notify(ArchiveStatus data)
    {
        Status = data;
        for (var i = 0; i < _status.Length; i++) _status[i].SetActive(i == (int)data);
        _noti?.CheckNoti();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_subscribed) return;
        _subscribed = true;
        var archive = ArchiveGrowth.Get;
        WriteTitle();
        var need = archive.Need(_type);
        _expText!.Value = $"{need.exp}";
        _rewardText!.Value = ArchiveTexts.RewardText(need.reward);
        archive.Subscribe(_type, this);
        archive.SubscribeStatus(_type, this);
    }

    private void WriteTitle()
    {
        var archive = ArchiveGrowth.Get;
        var need = archive.Need(_type);
        _title!.Value = ArchiveTexts.RowTitle(_type, need, archive.NextTier);
        _needText!.Value = ArchiveTexts.NeedText(_type, need, archive.NextTier);
    }
}
