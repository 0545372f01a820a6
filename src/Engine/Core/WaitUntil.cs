namespace Engine.Core;

/// <summary>Yielded from a routine: resume at the first frame (from the next one) where the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    internal Func<bool> Condition { get; } = condition;
}
