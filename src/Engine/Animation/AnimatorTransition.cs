namespace Engine.Animation;

/// <summary>
/// A move to state <paramref name="To"/> when every condition holds and, with an exit time, once the state has
/// played that share of its length (1: its end). Triggers the conditions test are cleared when it fires.
/// </summary>
public sealed record AnimatorTransition(string To, IReadOnlyList<AnimatorCondition> Conditions, float? ExitTime = null);
