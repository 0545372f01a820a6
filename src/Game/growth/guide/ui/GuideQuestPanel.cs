using Engine.Core;
using Engine.UI;

namespace Game.Growth.Guide.UI;

/// <summary>
/// The quest panel of the field: the current quest's id, title, progress and reward, the go button that starts
/// its pointing-hand guide and the reward button once it is done; and the hands over the controls of the guide's
/// step. A view over <see cref="GuidequestManager"/>: it redraws when the manager's version moves and follows the
/// pointed controls each frame while hands show.
/// </summary>
public sealed partial class GuideQuestPanel : Component
{
    private readonly HashSet<GameObject> _hooked = [];
    private int _drawn = -1;

    /// <summary>The panel itself, hidden once the chain is finished.</summary>
    public GameObject? questPanel { get; set; }
    /// <summary>The go button.</summary>
    public Button? goButton { get; set; }
    /// <summary>The reward button.</summary>
    public Button? getButton { get; set; }
    /// <summary>The quest id.</summary>
    public Text? id { get; set; }
    /// <summary>The quest title.</summary>
    public Text? title { get; set; }
    /// <summary>The progress.</summary>
    public Text? progress { get; set; }
    /// <summary>The reward amount.</summary>
    public Text? rewardText { get; set; }
    /// <summary>The reward picture.</summary>
    public Image? rewardIcon { get; set; }
    /// <summary>The letter on the reward picture.</summary>
    public Text? rewardMark { get; set; }
    /// <summary>The hand over the pointed control.</summary>
    public RectTransform? downHand { get; set; }
    /// <summary>The hand over the reward button.</summary>
    public GameObject? rewardHand { get; set; }

    private static GuidequestManager Guide => GuidequestManager.instance;

    /// <summary>The control the hand points at; null while no hand shows.</summary>
    public GameObject? Pointed { get; private set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        goButton?.OnClick.AddListener(() => Guide.Go());
        getButton?.OnClick.AddListener(() => Guide.GetReward());
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var guide = Guide;
        if (guide.Version != _drawn)
        {
            _drawn = guide.Version;
            Redraw(guide);
        }
        FollowHand(guide);
    }

    private void Redraw(GuidequestManager guide)
    {
        var panel = guide.Panel;
        questPanel?.SetActive(panel is not null);
        if (panel is not { } text) return;
        if (id is not null) id.Value = text.Id;
        if (title is not null) title.Value = text.Title;
        if (progress is not null) progress.Value = text.Progress;
        if (rewardText is not null) rewardText.Value = text.Reward;
        if (rewardIcon is not null) RewardPictures[(int)text.Icon].ApplyTo(rewardIcon, rewardMark);
        // Only where the path can begin: the boss stage has neither the main menu nor the challenge button.
        Root(goButton)?.SetActive(guide.GoShown && FindShown(guide.CurrentGuide!.guides[0].buttonList[0]) is not null);
        Root(getButton)?.SetActive(guide.IsCompleted);
        rewardHand?.SetActive(guide.IsCompleted);
    }

    // The pointed control may be built after the panel or be switched on by the step before: looked up each frame.
    private void FollowHand(GuidequestManager guide)
    {
        Pointed = guide.ShownStep is { } step ? FindShown(step.buttonList[0]) : null;
        if (downHand is null) return;
        downHand.GameObject.SetActive(Pointed is not null);
        if (Pointed?.GetComponent<RectTransform>() is not { } target) return;
        // A tab or menu toggle already on is where the step wants the player: it counts as pressed.
        if (Pointed.GetComponent<Toggle>() is { IsOn: true })
        {
            guide.NextGuide(Pointed);
            return;
        }
        Hook(Pointed);
        var rect = target.WorldRect;
        var canvas = downHand.Parent!.WorldRect;
        downHand.AnchoredPosition = new System.Numerics.Vector2(rect.Center.X - canvas.Center.X, rect.YMax - canvas.Center.Y + downHand.SizeDelta.Y / 2);
    }

    // A kit button is its face under a root that carries its lip as well.
    private static GameObject? Root(Button? button) => button?.Transform.Parent?.GameObject;

    private GameObject? FindShown(string name) =>
        World.AllObjects.FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    // A pointed control tells the guide of its press, whatever it does besides. Only while the hand points at it: a
    // toggle of a later step may switch as a screen opens, before the press that opened it has been told.
    private void Hook(GameObject control)
    {
        if (!_hooked.Add(control)) return;
        if (control.GetComponent<Button>() is { } button) button.OnClick.AddListener(() => Pressed(control));
        else if (control.GetComponent<Toggle>() is { } toggle) toggle.OnValueChanged.AddListener(_ => Pressed(control));
    }

    private void Pressed(GameObject control)
    {
        if (Pointed == control) Guide.NextGuide(control);
    }
}
