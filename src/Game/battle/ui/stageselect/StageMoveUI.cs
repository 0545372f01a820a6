using Engine.Core;
using Engine.UI;
using Game.Battle.Feedback;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Battle.UI.StageSelect;

/// <summary>
/// The stage select screen: three pickers step the episode, the chapter and the stage up to the highest stage
/// reached, the panel previews the picked stage's rewards and recommended power, and a button moves there.
/// </summary>
public sealed partial class StageMoveUI : Component
{
    /// <summary>Chapters per episode in the stage chart.</summary>
    public const ulong ChaptersPerEpisode = 7;

    /// <summary>Stages per chapter in the stage chart.</summary>
    public const ulong StagesPerChapter = 20;

    private StageNumber _selectedNumber = new(1, 1, 1);
    private StageNumber _selectableNumber = new(1, 1, 1);

    /// <summary>The stage shown in the pickers.</summary>
    public StageNumber SelectedNumber => _selectedNumber;

    /// <summary>The pickers' upper limits.</summary>
    public StageNumber SelectableNumber => _selectableNumber;

    /// <summary>The interface sound of the buttons.</summary>
    public int _clickSoundID { get; set; } = 3;

    /// <summary>The episode, chapter and stage read-outs.</summary>
    public Text? _ep { get; set; }
    /// <summary>The chapter read-out.</summary>
    public Text? _ch { get; set; }
    /// <summary>The stage read-out.</summary>
    public Text? _st { get; set; }
    /// <summary>The selected episode's title.</summary>
    public Text? _epTitle { get; set; }
    /// <summary>The selected episode's description.</summary>
    public Text? _epDesc { get; set; }
    /// <summary>The recommended combat power.</summary>
    public Text? _recommendedStat { get; set; }
    /// <summary>Normal-monster experience.</summary>
    public Text? _expReward { get; set; }
    /// <summary>Normal-monster gold.</summary>
    public Text? _goldReward { get; set; }
    /// <summary>Normal-monster reinforce stones.</summary>
    public Text? _rStoneReward { get; set; }
    /// <summary>The weapon drop's title.</summary>
    public Text? _weaponReward { get; set; }
    /// <summary>The armour drop's title.</summary>
    public Text? _armorReward { get; set; }
    /// <summary>The collectible drop's title.</summary>
    public Text? _itemReward { get; set; }
    /// <summary>The weapon drop's icon.</summary>
    public Image? _weaponIcon { get; set; }
    /// <summary>The weapon drop's tier frame.</summary>
    public Image? _weaponTier { get; set; }
    /// <summary>The armour drop's icon.</summary>
    public Image? _armorIcon { get; set; }
    /// <summary>The armour drop's tier frame.</summary>
    public Image? _armorTier { get; set; }
    /// <summary>The collectible's icon.</summary>
    public Image? _itemIcon { get; set; }
    /// <summary>Boss experience.</summary>
    public Text? _bossExpReward { get; set; }
    /// <summary>Boss gold.</summary>
    public Text? _bossGoldReward { get; set; }
    /// <summary>Boss reinforce stones.</summary>
    public Text? _bossRStoneReward { get; set; }
    /// <summary>Boss gems.</summary>
    public Text? _bossRubyReward { get; set; }

    /// <summary>The episode pickers.</summary>
    public Button? _epPrev { get; set; }
    /// <summary>The next-episode picker.</summary>
    public Button? _epNext { get; set; }
    /// <summary>The previous-chapter picker.</summary>
    public Button? _chPrev { get; set; }
    /// <summary>The next-chapter picker.</summary>
    public Button? _chNext { get; set; }
    /// <summary>The previous-stage picker.</summary>
    public Button? _stPrev { get; set; }
    /// <summary>The next-stage picker.</summary>
    public Button? _stNext { get; set; }
    /// <summary>The move button.</summary>
    public Button? _move { get; set; }
    /// <summary>The jump-to-highest button.</summary>
    public Button? _toMax { get; set; }
    /// <summary>The dim over the move button.</summary>
    public GameObject? _moveDimm { get; set; }

    private static StagePlanner Planner => StagePlanner.Get();

    private static GuidequestManager Guide => GuidequestManager.instance;

    /// <inheritdoc/>
    protected override void Awake()
    {
        _epPrev?.OnClick.AddListener(PrevEpisode);
        _epNext?.OnClick.AddListener(NextEpisode);
        _chPrev?.OnClick.AddListener(PrevChapter);
        _chNext?.OnClick.AddListener(NextChapter);
        _stPrev?.OnClick.AddListener(PrevStage);
        _stNext?.OnClick.AddListener(NextStage);
        _move?.OnClick.AddListener(MoveStage);
        _toMax?.OnClick.AddListener(ToMaxStage);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => ToCurrentStage();

    /// <summary>Advances the pointing guide on its move-stage target.</summary>
    public void MoveStageGuide()
    {
        Guide.NextGuide(Guide.moveStage);
        Click();
    }

    /// <summary>Tells the pointing guide that something outside its buttons was pressed.</summary>
    public void CloseMoveStageGuide()
    {
        Guide.NextGuide(null);
        Click();
    }

    /// <summary>Moves to the selected stage and reports the move.</summary>
    public void MoveStage()
    {
        Planner.ChangeStage(_selectedNumber);
        Guide.NextGuide(Guide.goStage);
        Click();
        var highest = _selectedNumber == Planner.MaxNumber;
        GameContext.Current.Events.Raise(new StageMoved(_selectedNumber, highest));
    }

    private void Click() => GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(_clickSoundID, false);
}
