namespace Engine.Core;

/// <summary>Yielded from a routine: resume at the first frame (from the next one) where the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    internal Func<bool> Condition { get; } = condition;
}
