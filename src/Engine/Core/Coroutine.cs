using System.Collections;

namespace Engine.Core;

/// <summary>A running routine; yield it from another routine to wait until it ends.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal WaitKind Wait;
    internal double ResumeAt;
    internal int YieldFrame;
    internal Func<bool>? Condition;
    internal bool ConditionWanted;
    internal Coroutine? Awaited;
    internal IYieldCondition? Custom;

    internal Coroutine(Component owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        Frames.Push(root);
    }

    internal Component Owner { get; }

    internal IEnumerator Root { get; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsFinished { get; private set; }

    internal void Stop()
    {
        if (IsFinished) return;
        IsFinished = true;
        Frames.Clear();
        Owner.Routines?.Remove(this);
    }
}
