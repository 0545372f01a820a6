using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Community;
using Game.Community.UI;
using Game.Growth.Abilities;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide.UI;
using Game.Offers;
using Game.Offers.UI;
using Game.Platform;
using Game.Shop;
using Game.StartUp.Connection;
using Game.StartUp.Loading;
using Game.StartUp.Resets;
using Game.StartUp.Settings.UI;

namespace Game.StartUp;

/// <summary>
/// What the field scene holds besides the battle: the reset scheduler, its start with the screens it starts, and
/// the quit panel. The stage scenes build them through the additions the start-up registers for the run.
/// </summary>
public static class FieldStartup
{
    /// <summary>The hour of the server's day at which the daily, weekly and monthly resets fall.</summary>
    public const int RefillHour = 5;

    /// <summary>The quit panel's canvas: over the HUD, under the service windows.</summary>
    public const int QuitSortingOrder = 15;

    /// <summary>The chat strip's canvas: over the HUD, under the main menu's screens.</summary>
    public const int ChatMiniSortingOrder = 12;

    /// <summary>The chat strip's centre: just above the main menu.</summary>
    public static readonly System.Numerics.Vector2 ChatMiniPosition = new(0, -740);

    /// <summary>Has the stage scenes of the current run build what the field holds besides the battle.</summary>
    public static void AddToStageScenes() =>
        GameContext.Current.Provide(new StageSceneAdditions { Field = Build, Boss = BuildBoss });

    /// <summary>
    /// Wakes the content locker on the first field, and builds the field's scheduler, its initialiser with the
    /// ability screen, the gem read-out, the achievement dots and the collection screen it starts, the chat strip, the
    /// quit panel the back key toggles, and the guide-quest panel with its pointing hand.
    /// </summary>
    public static void Build()
    {
        UserDataUpdater.WakeContentLocker();
        new GameObject("RefillManager").AddComponent<RefillManager>().refillHour = RefillHour;
        var initializer = new GameObject("RefillInitializer").AddComponent<RefillInitializer>();
        initializer.details = new GameObject("AbilityDetails").AddComponent<AbilityDetails>();
        initializer.gemUI = new GameObject("GemUI").AddComponent<GemUI>();
        initializer.archNoti = new GameObject("ArchiveNoti").AddComponent<ArchiveNoti>();
        initializer.collectNoti = new GameObject("CollectNoti").AddComponent<CollectNoti>();
        new GameObject("HotdealClock").AddComponent<HotdealClock>();
        // The field test scene and the benchmarks play the field without the chat.
        if (GameContext.Current.TryRegistered<ChattingManager>() is not null) ChattingMiniView.Create(ChatMiniSortingOrder, ChatMiniPosition);
        BuildQuitPanel();
        GuideQuestPanel.Build();
        BuffPanel.Build();
    }

    /// <summary>Builds what the boss stage holds besides the battle: the quit panel and the guide-quest panel.</summary>
    public static void BuildBoss()
    {
        BuildQuitPanel();
        GuideQuestPanel.Build();
    }

    /// <summary>
    /// Builds the quit panel the back key toggles (every battle scene has one) and hands it to the connection manager,
    /// when one runs: the field test scene and the benchmarks play the field without it.
    /// </summary>
    public static void BuildQuitPanel()
    {
        var panel = GameQuitPanel.Create(UiFactory.Canvas("QuitCanvas", QuitSortingOrder));
        if (GameContext.Current.TryRegistered<BackendManager>() is { } manager) manager.applicaionQuitPanel = panel.GameObject;
    }
}
