namespace Game.Core.Values;

/// <summary>The base of the value cells and growth tracks; class-wide it holds the shared random generator.</summary>
public abstract class Hidden
{
    /// <summary>The run's one generator that every rule of chance draws from (see <see cref="GameRandom"/>).</summary>
    public static GameRandom _RND => GameRandom.Shared;
}
