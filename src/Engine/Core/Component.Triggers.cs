using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, int> TriggerKindsByType = new();
    private int _triggerKinds = -1;

    /// <summary>
    /// Which trigger calls (bit 0 enter, 1 stay, 2 exit) this component's class answers: a crowd inside a trigger
    /// reaches only the components that listen, not every component of every object on every physics step.
    /// </summary>
    internal int TriggerKinds => _triggerKinds >= 0 ? _triggerKinds : _triggerKinds = TriggerKindsByType.GetOrAdd(GetType(), Answered);

    private static int Answered(Type type)
    {
        string[] calls = [nameof(OnTriggerEnter2D), nameof(OnTriggerStay2D), nameof(OnTriggerExit2D)];
        var kinds = 0;
        for (var i = 0; i < calls.Length; i++)
        {
            MethodInfo? method;
            // A class that hides a call with a method of its own is asked every time, as before.
            try { method = type.GetMethod(calls[i], BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Physics.Collider2D)]); }
            catch (AmbiguousMatchException) { method = null; kinds |= 1 << i; }
            if (method is not null && method.DeclaringType != typeof(Component)) kinds |= 1 << i;
        }
        return kinds;
    }
}
