namespace Game.Tests.Architecture;

/// <summary>
/// The breaks of the rules that are still being removed, each with the change that removes it. Temporary: an entry
/// that is no longer found fails the test too, so the lists only shrink and go once they are empty.
/// </summary>
internal static class KnownViolations
{
    /// <summary>Uses of a higher layer by a lower one.</summary>
    public static readonly DependencyEdge[] UpwardEdges =
    [
        // The level model calls the progress consumers by name; a level-up event on the run takes their place.
        new("Game.Core.Wallet.LevelGrowth", "Game.Growth.Achievements.ArchiveGrowth"),
        new("Game.Core.Wallet.LevelGrowth", "Game.Growth.Collection.CollectManager"),
        new("Game.Core.Wallet.LevelGrowth", "Game.Growth.Guide.GuidequestManager"),
        new("Game.Core.Wallet.LevelGrowth", "Game.Offers.BattlepassPopupUI"),
    ];

    /// <summary>Static state other code can write; the tallies and switches become state held by the run.</summary>
    public static readonly string[] WritableStatics = [];
}
