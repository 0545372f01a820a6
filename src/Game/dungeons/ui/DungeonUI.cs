using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Dungeons.Panels;
using Game.Dungeons.Scenes;
using Game.Platform;
using Game.Platform.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

/// <summary>
/// The magic dungeon's entry in the dungeon list and its pop-up: the best level, the tries (or the ad try once they
/// are used up), the best score and what a sweep pays, and the enter, ad entry and sweep buttons.
/// </summary>
public sealed class DungeonUI : Component, ISubscriber<int>
{
    /// <summary>The try icons beside the counts: the try's and the smaller ad try's.</summary>
    public static readonly Vector2 TryIconSize = new(74, 74), AdIconSize = new(48, 48);

    /// <summary>The kind shown.</summary>
    public DungeonType _name = DungeonType.MagicDungeon;
    /// <summary>The level, in the list entry and in the pop-up.</summary>
    public Text? _LevelText, _LevelPopupText;
    /// <summary>The tries left, in the list entry and in the pop-up.</summary>
    public Text? _dungeonCountText, _dungeonPopupCountText;
    /// <summary>The best score and the stones a sweep pays.</summary>
    public Text? _dungeonScoreText, _dungeonRewardText;
    /// <summary>The try icons beside the two count texts.</summary>
    public Image[] _icons = [];
    /// <summary>The pictures of a try and an ad try.</summary>
    public Color[] _tickets = [UiStyle.Primary, UiStyle.TitleText];
    /// <summary>The buttons, each with its dim cover.</summary>
    public DimmedButton? _open, _enter, _enterAds, _sweep, _sweepAll;

    /// <inheritdoc />
    protected override void Start() => DungeonInfoManager.Get().SubscribeDungeon(_name, this);

    /// <summary>The list is rebuilt with every field, so a panel of a field that is gone stops listening.</summary>
    protected override void OnDestroy() => GameContext.Current.TryGet<DungeonInfoManager>()?.UnsubscribeMagicDungeon(_name, this);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_open is not null) Notify(DungeonInfoManager.Get().GetLevel(_name));
    }

    /// <summary>Shows the panel for <paramref name="level"/>, the best level reached.</summary>
    public void Notify(int level)
    {
        var progress = DungeonInfoManager.Get();
        var state = MagicPanelState.Of(progress.GetRemainTicket(_name), progress.GetRemainAdsMagicDungeon(), progress.GetMagicDungeonScore());
        _dungeonCountText?.Value = state.CountText;
        _dungeonPopupCountText?.Value = state.CountText;
        foreach (var icon in _icons)
        {
            icon.Color = _tickets[state.ShowsAdIcon ? 1 : 0];
            icon.RectTransform.SizeDelta = state.ShowsAdIcon ? AdIconSize : TryIconSize;
        }
        _dungeonScoreText?.Value = progress.GetMagicDungeonScore().ToString();
        _LevelText?.Value = TicketPanelState.LevelLine(level);
        _LevelPopupText?.Value = TicketPanelState.LevelLine(level);
        _dungeonRewardText?.Value = Stat.UlongToString(progress.GetReward(_name, level), 2, true);
        var playable = DungeonScenes.Current.Has(_name);
        Set(_open, state.OpenEnabled, state.OpenDimmed);
        Set(_enter, state.EnterEnabled && playable, state.EnterDimmed || !playable);
        Set(_enterAds, state.AdsEnabled && playable, state.AdsDimmed || !playable);
        _enterAds?.Button.Transform.Parent!.GameObject.SetActive(state.AdsVisible);
        Set(_sweep, state.SweepEnabled, state.SweepDimmed);
        Set(_sweepAll, state.SweepEnabled, state.SweepDimmed);
    }

    // A button's press and cover follow separate rules here: a best score of exactly 1 leaves a sweep disabled but
    // not covered.
    private static void Set(DimmedButton? button, bool enabled, bool dimmed)
    {
        if (button is null) return;
        button.Button.Interactable = enabled;
        button.Dim.SetActive(dimmed);
    }
}
