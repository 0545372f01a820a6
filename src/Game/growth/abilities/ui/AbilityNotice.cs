using Engine.Core;
using Game.Core.Values;

namespace Game.Growth.Abilities.UI;

/// <summary>The ability tab's red dot: lit while the applied preset has an open line not rolled yet, and when a tier opens.</summary>
public sealed class AbilityNotice : Component, ISubscriber<bool>
{
    private GameObject? _dot;

    /// <summary>Puts the dot on <paramref name="tab"/>'s corner, following the tier notices while the tab is up.</summary>
    public static AbilityNotice Attach(Engine.UI.Toggle tab)
    {
        var notice = tab.GameObject.AddComponent<AbilityNotice>();
        notice._dot = Platform.UI.UiKit.Badge(tab.TargetGraphic!).GameObject;
        if (notice.GameObject.ActiveInHierarchy) notice.Follow();
        return notice;
    }

    /// <summary>Whether the dot shows.</summary>
    public bool Shown => _dot!.ActiveSelf;

    /// <summary>Shows the dot for <paramref name="emptyCount"/> open, unrolled lines.</summary>
    public void Show(int emptyCount) => _dot!.SetActive(emptyCount > 0);

    /// <inheritdoc/>
    public void Notify(bool data) => Show(data ? 1 : 0);

    // Made active, the component wakes before its dot is given: it follows once it has one.
    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_dot is not null) Follow();
    }

    private void Follow() => KeepSubscription(AbilityGrowth.Get.Subscribe(this));
}
