using System.Collections;

namespace Engine.Core;

public abstract partial class Component
{
    internal List<Coroutine>? Routines;

    /// <summary>
    /// Starts a resumable routine: it runs at once up to its first yield and then resumes as the yielded value says
    /// (null: next frame; <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitUntil"/>,
    /// <see cref="WaitWhile"/>, <see cref="WaitForEndOfFrame"/>, a nested <see cref="IEnumerator"/> or another
    /// <see cref="Coroutine"/>). It stops when this component is disabled or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Stops a routine started by this component.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    /// <summary>Stops the routine this component started from <paramref name="routine"/>.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is null || Routines is null) return;
        foreach (var r in Routines.ToArray())
            if (r.Root == routine) r.Stop();
    }

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllCoroutines()
    {
        if (Routines is null) return;
        // Each stop takes its routine off the list: from the end, no copy of the list is needed.
        for (var i = Routines.Count - 1; i >= 0; i--)
            if (i < Routines.Count) Routines[i].Stop();
        Routines.Clear();
    }
}
