namespace Game.StartUp.Connection;

// The board ids come from the backend's board list right after sign-in; a failed list shows its closing popup.
public sealed partial class BackendManager
{
    partial void ReadLeaderboardList() => Rank.GetRankTableListTest();

    // The periodic check sits on this manager's object in the game; a run that built the manager without it (a
    // start-up test) has no automatic refresh to count down to.
    private static DateTime NextRankRefresh() =>
        Platform.GameContext.Current.TryRegistered<AutoCheckManager>() is null ? DateTime.MinValue : AutoCheckManager.autoReceieTime;
}
