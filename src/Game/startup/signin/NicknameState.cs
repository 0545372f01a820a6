namespace Game.StartUp.SignIn;

/// <summary>What a read of the signed-in player's info says about the nickname.</summary>
public enum NicknameState
{
    /// <summary>The read failed: nothing is known, and a player must never be taken for a new one on that.</summary>
    Unknown = 0,

    /// <summary>The player has no nickname yet: a new player.</summary>
    Missing = 1,

    /// <summary>The player has a nickname.</summary>
    Present = 2,
}
