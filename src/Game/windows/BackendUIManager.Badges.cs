using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.UI;

namespace Game.Windows;

// The red dots on the buttons that open windows with news behind them.
public sealed partial class BackendUIManager : IBadgeButtons
{
    private readonly BadgeQueue _badges = new();
    private readonly List<RectTransform> activenotis = [];
    private readonly Dictionary<Transform, RectTransform> addedNotis = new();
    private readonly Dictionary<BackendWIndows, BackendUIBtn> btns = new();
    private bool isRefresh;

    /// <summary>The red-dot template; a plain dot of the game's look when not set.</summary>
    public RectTransform? notiObject { get; set; }

    /// <summary>The kinds queued for a dot, in order of request.</summary>
    public IReadOnlyList<BackendWIndows> btnNotis => _badges.Kinds;

    /// <summary>Every dot made so far; hidden ones are reused.</summary>
    public IReadOnlyList<RectTransform> Dots => activenotis;

    /// <summary>The gift box's unclaimed count; a write moves the menu button's dot.</summary>
    public static int PresentCount
    {
        get => ConnectionFlags.Current.PresentCount;
        set
        {
            ConnectionFlags.Current.PresentCount = value;
            // Before the service windows are up the count waits for their first badge pass.
            GameContext.Current.TryRegistered<BackendUIManager>()?.RefreshPresentNoti(value);
        }
    }

    /// <summary>Registers the opening button of its kind.</summary>
    public void RegisterButton(BackendUIBtn button) => btns[button.windows] = button;

    /// <summary>Queues a dot for the opening button of <paramref name="kind"/>.</summary>
    public void AddBtnNotiEnQueue(BackendWIndows kind) => _badges.Add(kind);

    /// <summary>Takes <paramref name="kind"/> off the badge queue.</summary>
    public void DequeueNoti(BackendWIndows kind) => _badges.Remove(kind);

    /// <summary>Whether <paramref name="kind"/> is queued for a dot.</summary>
    public bool CheckBtnEnQueue(BackendWIndows kind) => _badges.Contains(kind);

    /// <summary>Asks for a badge pass.</summary>
    public void RefreshNoti() => isRefresh = true;

    /// <summary>The dot on <paramref name="target"/>: the one already there, a hidden one reused, or a new one.</summary>
    public RectTransform SetNoti(Transform target)
    {
        if (addedNotis.TryGetValue(target, out var attached)) return attached;
        var dot = activenotis.FirstOrDefault(d => !d.GameObject.ActiveSelf);
        if (dot is null)
        {
            dot = notiObject is { } template ? Instantiate(template) : UiKit.Badge(Transform);
            activenotis.Add(dot);
        }
        dot.GameObject.SetActive(true);
        dot.Transform.SetParent(target, false);
        dot.AnchoredPosition = Vector2.Zero;
        dot.Transform.LocalScale = Vector3.One;
        addedNotis[target] = dot;
        return dot;
    }

    /// <summary>The dot on the opening button of <paramref name="kind"/>, or null when no button is registered.</summary>
    public RectTransform? SetNoti(BackendWIndows kind) => btns.TryGetValue(kind, out var button) ? SetNoti(button.Transform) : null;

    /// <summary>Hides the dot on <paramref name="target"/> and forgets it there.</summary>
    public void DisableNoti(Transform target)
    {
        if (!addedNotis.Remove(target, out var dot)) return;
        dot.GameObject.SetActive(false);
        // A hidden dot waits under the window manager for its next use: left on its button, it would go when the
        // field that holds the button is rebuilt, and be handed out destroyed.
        dot.Transform.SetParent(Transform, false);
    }

    /// <summary>Whether a dot is attached to <paramref name="target"/>.</summary>
    public bool isNotiHere(Transform target) => addedNotis.ContainsKey(target);

    /// <summary>The gift box count changed: the menu button's dot follows it.</summary>
    public void RefreshPresentNoti(int count) => _badges.PresentChanged(count, this);

    bool IBadgeButtons.AnyButton => btns.Count > 0;

    bool IBadgeButtons.HasButton(BackendWIndows kind) => btns.ContainsKey(kind);

    void IBadgeButtons.ShowDot(BackendWIndows kind) => SetNoti(kind);

    void IBadgeButtons.HideDot(BackendWIndows kind)
    {
        if (btns.TryGetValue(kind, out var button)) DisableNoti(button.Transform);
    }

    private IEnumerator BadgeLoop()
    {
        var requested = new WaitUntil(() => isRefresh);
        while (!ConnectionFlags.IsStopped)
        {
            yield return requested;
            isRefresh = false;
            _badges.Pass(PresentCount, this);
        }
    }
}
