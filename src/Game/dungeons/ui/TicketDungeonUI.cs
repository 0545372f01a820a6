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
/// The entry and pop-up of one of the six ticket dungeons: the next level, the tickets, what a sweep pays (the
/// highest cleared row's reward), the wave of evil's best run, the buttons and the continue toggle.
/// </summary>
public sealed class TicketDungeonUI : Component, ISubscriber<int>
{
    /// <summary>The kind shown.</summary>
    public DungeonType _name = DungeonType.WaveOfEvil;
    /// <summary>The level, in the list entry and in the pop-up.</summary>
    public Text? _LevelText, _LevelPopupText;
    /// <summary>The tickets left, in the list entry and in the pop-up.</summary>
    public Text? _dungeonCountText, _dungeonPopupCountText;
    /// <summary>The wave of evil's best run.</summary>
    public Text? _dungeonScoreText;
    /// <summary>The first and second reward of a sweep.</summary>
    public Text? _dungeonReward1Text, _dungeonReward2Text;
    /// <summary>The buttons, each with its dim cover.</summary>
    public DimmedButton? _open, _enter, _sweep, _sweepAll;
    /// <summary>The continue toggle.</summary>
    public Toggle? _isContinue;

    /// <inheritdoc />
    protected override void Start() => DungeonInfoManager.Get().SubscribeDungeon(_name, this);

    /// <summary>The list is rebuilt with every field, so a panel of a field that is gone stops listening.</summary>
    protected override void OnDestroy() => GameContext.Current.TryGet<DungeonInfoManager>()?.UnsubscribeMagicDungeon(_name, this);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_open is null) return;
        var progress = DungeonInfoManager.Get();
        _isContinue?.SetIsOnWithoutNotify(progress.IsContinue(_name));
        Notify(progress.GetLevel(_name));
    }

    /// <summary>Writes the kind's continue flag; the toggle calls it.</summary>
    public void IsContinue(bool isOn) => DungeonInfoManager.Get().SetContinue(_name, isOn);

    /// <summary>Shows the panel for <paramref name="level"/>, the next level to play.</summary>
    public void Notify(int level)
    {
        var progress = DungeonInfoManager.Get();
        var state = TicketPanelState.Of(progress.GetRemainTicket(_name), level);
        _dungeonCountText?.Value = state.CountText;
        _dungeonPopupCountText?.Value = state.CountText;
        _LevelText?.Value = state.LevelText;
        _LevelPopupText?.Value = state.LevelText;
        _dungeonReward1Text?.Value = _name == DungeonType.GoldDungeon
            ? progress.GetGoldReward(level - 1).ToString()
            : Stat.UlongToString(progress.GetReward(_name, level - 1), 2, true);
        _dungeonReward2Text?.Value = Stat.UlongToString(progress.GetSecondReward(_name, level - 1), 2, true);
        if (_name == DungeonType.WaveOfEvil) _dungeonScoreText?.Value = WaveScoreText(progress.GetWaveScore());
        var playable = DungeonScenes.Current.Has(_name);
        _open?.Enabled = state.EnterEnabled;
        _enter?.Enabled = state.EnterEnabled && playable;
        _sweep?.Enabled = state.SweepEnabled;
        _sweepAll?.Enabled = state.SweepEnabled;
    }

    /// <summary>The wave of evil's best run, packed as level × 100000 + kills: "Lv.{0}   최대 {1}마리 처치".</summary>
    public static string WaveScoreText(ulong best) => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "Lv.{0}   최대 {1}마리 처치", best / WaveScoreStep, best % WaveScoreStep);
}
